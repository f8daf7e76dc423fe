namespace Farhold.Game.App.Gates;

/// <summary>What the remote configuration must allow before the client may talk to the game server.</summary>
public static class StartGates
{
    /// <summary>Fetches the configuration, then waits out maintenance and stops a client that is too old.</summary>
    /// <param name="beforePopup">Runs before either gate shows its popup.</param>
    public static async Task Pass(CancellationToken ct, Action? beforePopup = null)
    {
        await FetchNewConfig();
        if (Services.Config.Get<MaintenanceModeGatekeeper.MaintenanceModeConfiguration>().Enabled)
            beforePopup?.Invoke();
        await MaintenanceModeGatekeeper.BlockIfNecessary(ct);
        if (ForceUpdateGatekeeper.IsClientTooOld())
            beforePopup?.Invoke();
        await ForceUpdateGatekeeper.BlockIfNecessary(ct);
    }

    internal static async Task FetchNewConfig() =>
        Services.Config.Update(await Services.Velmo.AppConfiguration.Fetch(clearCache: true));
}
