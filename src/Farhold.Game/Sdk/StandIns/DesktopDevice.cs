using System.Runtime.InteropServices;
using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>The facts of this computer, with random ids that are made once and tell nothing of its owner.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const string FileName = "device.json";

    private readonly Ids _ids;

    public DesktopDevice(ISdkStorage storage)
    {
        var stored = storage.ReadJson<Ids>(FileName);
        _ids = stored ?? new Ids(Guid.NewGuid().ToString(), Guid.NewGuid().ToString());
        if (stored is null)
            storage.WriteJson(FileName, _ids);
    }

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string Os =>
        OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "macos"
        : "linux";
    public string OsVersion => Environment.OSVersion.Version.ToString();

    /// <summary>From a POSIX locale such as "en_GB.UTF-8"; the game itself runs without culture data.</summary>
    public string Locale =>
        Environment.GetEnvironmentVariable("LANG")?.Split('.')[0] is { } name && name.Contains('_') ? name : "en_US";

    public string DeviceId => _ids.Device;
    public string InstallationId => _ids.Installation;
    public bool AreRemoteNotificationsEnabled => true;
    public IDictionary<string, string> PlatformIdentifiers { get; } = new Dictionary<string, string>();

    private sealed record Ids(string Device, string Installation);
}
