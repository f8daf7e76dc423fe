namespace Farhold.Game.Screens.Quests;

/// <summary>What the analytics and sounds of quests, fights and purchases have in common.</summary>
internal static class Reports
{
    /// <summary>The id under which related messages are grouped; the reports that read them expect all zeros.</summary>
    public static readonly string GroupId = Guid.Empty.ToString();

    public static bool InTimelessZone => Services.GameClient.Zone.View.CurrentZoneInfo.Value?.IsTimeless.Value ?? false;

    public static void PlayPurchase(string? currencyId) =>
        Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs(currencyId));

    /// <summary>Gems were paid to fight before a cooldown had ended.</summary>
    public static void CooldownSkipped(int gems, CurrencyChangeSource source, string? details) =>
        Analytics.Send(
            new CurrencyChangeMessage(new(CurrencyType.Gem, -gems), "continue", source, details, groupId: GroupId)
        );
}
