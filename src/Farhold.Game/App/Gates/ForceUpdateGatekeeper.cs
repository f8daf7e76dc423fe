using Common;

namespace Farhold.Game.App.Gates;

/// <summary>Stops a client that is older than the configuration allows.</summary>
public static class ForceUpdateGatekeeper
{
    public static Task BlockIfNecessary(CancellationToken ct) =>
        IsClientTooOld() ? new ForceUpdateFlow().RunForever(VersionStatus.ClientTooOld, ct) : Task.CompletedTask;

    internal static bool IsClientTooOld()
    {
        if (Services.Config.Get<ForceUpdateConfiguration>().MinVersion is not { Length: > 0 } minimum)
            return false;
        if (Version.TryParse(minimum, out var version))
            return VersionSupportChecker.CurrentVersion < version;

        // Shutting every player out for a typing error would be worse than letting an old client through.
        BadData.Report("the remote configuration's minimum version", $"taken as absent: '{minimum}' is no version");
        return false;
    }

    [Config("ForceUpdate")]
    public sealed class ForceUpdateConfiguration
    {
        public string? MinVersion { get; set; }
    }
}
