using Common;

namespace Farhold.Game.App.Gates;

/// <summary>Stops a client that is older than the configuration allows.</summary>
public static class ForceUpdateGatekeeper
{
    public static Task BlockIfNecessary(CancellationToken ct) =>
        IsClientTooOld() ? new ForceUpdateFlow().RunForever(VersionStatus.ClientTooOld, ct) : Task.CompletedTask;

    internal static bool IsClientTooOld() =>
        Services.Config.Get<ForceUpdateConfiguration>().MinVersion is { Length: > 0 } minimum
        && VersionSupportChecker.CurrentVersion < Version.Parse(minimum);

    [Config("ForceUpdate")]
    public sealed class ForceUpdateConfiguration
    {
        public string? MinVersion { get; set; }
    }
}
