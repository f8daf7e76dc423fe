namespace Farhold.Game.Sdk;

/// <summary>The stored settings that belong to a player rather than to the device.</summary>
internal static class PerAccountKeys
{
    public static IReadOnlyList<string> All { get; } =
    [
        // The inventory stores its sell filters under the name of their tab.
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
        "GuildInvitesReceived",
        "Equipment",
        "Resources",
        "SkillPoints",
        "MainNews",
        "NewOffers",
    ];
}
