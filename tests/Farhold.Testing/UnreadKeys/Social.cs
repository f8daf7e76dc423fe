using Farhold.Testing;

// These pages are not on the dialog stack, so a close button on them would close nothing.
[assembly: UnreadKey("UI_CreateGuild", "CloseButton/Close", "A page is left by the bars.")]
[assembly: UnreadKey("UI_Guild", "CloseButton/Close", "A page is left by the bars.")]
[assembly: UnreadKey("UI_GuildJoinRequest", "CloseButton/Close", "A page is left by the bars.")]
[assembly: UnreadKey("UI_Reputation", "CloseButton/Close", "A page is left by the bars.")]
