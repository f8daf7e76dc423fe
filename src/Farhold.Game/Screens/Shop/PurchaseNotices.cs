namespace Farhold.Game.Screens.Shopping;

/// <summary>Tells the player why a purchase brought nothing.</summary>
internal static class PurchaseNotices
{
    private const int OverlayClearingMs = 100;

    public static Task ShowCancelled(CancellationToken ct) =>
        Show("Cancelled", "No money has been subtracted from your account", ct);

    public static Task ShowUnfinished(CancellationToken ct) =>
        Show(
            "Unfinished",
            "Your purchase is not finished yet. Once it is paid, it will arrive the next time you start the game.",
            ct
        );

    /// <summary>Gets any tooltip out of the way before a popup opens.</summary>
    public static Task ClearOverlays()
    {
        Services.UiService.ClearAllOverlayInfo();
        return Frames.Delay(OverlayClearingMs);
    }

    private static async Task Show(string title, string text, CancellationToken ct)
    {
        await ClearOverlays();
        await new ConfirmationPopupFlow(title, text, ct, null, "OK").Create();
    }
}
