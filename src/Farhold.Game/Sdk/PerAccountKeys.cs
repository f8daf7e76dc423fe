namespace Farhold.Game.Sdk;

/// <summary>The stored settings that belong to a player rather than to the device.</summary>
internal static class PerAccountKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        // The inventory keeps a set of sell filters for each tab; the bare names are from before it had tabs.
        .. from tab in new[] { "", "Equipment", "Resources" }
        from rarity in new[] { "Trash", "Ordinary", "Common", "Rare" }
        select $"{tab}{rarity}SellFilterToggle",
        "LastPresentedPlayerLevel",
        "ChatTermsAccepted",
        "HasVisitedSkills",
        "HasVisitedSkillRotation",
        "HasClickedDiscordButton",
        "ChestAmount",
        StoredKeys.GameBootCount,
        "GuildApplications",
        "GuildInvites",
        "Equipment",
        "Resources",
        "SkillPoints",
        "MainNews",
        "NewOffers",
    ];
}
