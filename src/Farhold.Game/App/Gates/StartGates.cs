namespace Farhold.Game.App.Gates;

/// <summary>What the remote configuration must allow before the client may talk to the game server.</summary>
public static class StartGates
{
    /// <summary>Fetches the configuration, then waits out maintenance and stops a client that is too old.</summary>
    public static async Task Pass(CancellationToken ct)
    {
        await FetchNewConfig();
        await MaintenanceModeGatekeeper.BlockIfNecessary(ct);
        await ForceUpdateGatekeeper.BlockIfNecessary(ct);
    }

    internal static async Task FetchNewConfig() =>
        Services.Config.Update(await Services.Velmo.AppConfiguration.Fetch(clearCache: true));
}
