namespace Farhold.Game.App.Gates;

/// <summary>Holds the player at a popup for as long as the configuration says that maintenance is on.</summary>
public static class MaintenanceModeGatekeeper
{
    // Every waiting player presses Retry, and the cloud should not feel it.
    private static readonly TimeSpan PauseToAvoidServerPressure = TimeSpan.FromSeconds(2);

    public static async Task BlockIfNecessary(CancellationToken ct)
    {
        while (Services.Config.Get<MaintenanceModeConfiguration>() is { Enabled: true } maintenance)
        {
            await ShowMaintenancePopup(ct, maintenance.Message);
            await Frames.Delay(PauseToAvoidServerPressure, ct);
            await StartGates.FetchNewConfig();
        }
    }

    private static async Task ShowMaintenancePopup(CancellationToken ct, string? message)
    {
        var popup = new MaintenancePopupFlow(ct, message);
        await popup.Create();
        await popup.Run(ct);
    }

    [Config("MaintenanceMode")]
    public sealed class MaintenanceModeConfiguration
    {
        public bool Enabled { get; set; }

        public string? Message { get; set; } =
            "Maintenance in progress! Check back in a little while or join us on Discord for further updates!";
    }
}
