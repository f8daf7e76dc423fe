namespace Farhold.Game.App.Gates;

/// <summary>Tells the player that the server is down for maintenance, until they press Retry.</summary>
public sealed class MaintenancePopupFlow(CancellationToken cancellationToken, string? maintenanceModeMessage)
    : BasePopupFlow(cancellationToken)
{
    private bool _cancel;

    public event Func<Task>? PopupClosed;

    public override Task Create()
    {
        Context.AddStaticData("PopupSmall/Title", "Maintenance!");
        Context.AddStaticData("MaintenanceMode/RetryButtonText", "Retry");
        Context.AddInteraction("MaintenanceMode/RetryButton", OnRetryButton);
        Context.AddStaticData("MaintenanceMode/DiscordButtonText", "Discord");
        Context.AddInteraction("MaintenanceMode/DiscordButton", OnDiscordButton);
        Context.AddStaticData("MaintenanceMode/Text", maintenanceModeMessage);
        return Show("Popups/UI_MaintenanceModePopup");
    }

    /// <summary>Serves the popup's buttons, as no other loop runs during a login or a reconnect.</summary>
    public Task Run(CancellationToken ct) => Operations.PerformUntil(() => _cancel, LayerName.All, ct);

    public override async Task Close()
    {
        if (await Dismiss() && PopupClosed is { } closed)
            await closed();
    }

    private static Task OnDiscordButton()
    {
        GameApplication.Current.Links.Open(GameSettings.Current.CommunityUrl);
        return Task.CompletedTask;
    }

    private Task OnRetryButton()
    {
        _cancel = true;
        return Close();
    }
}
