namespace Farhold.Sdk.Native;

/// <summary>The facts of the device, and the notices that it wants when the application pauses and resumes.</summary>
public interface IDevice
{
    string Model { get; }
    string Os { get; }
    string OsVersion { get; }
    string Locale { get; }
    string DeviceId { get; }
    string InstallationId { get; }
    bool AreRemoteNotificationsEnabled { get; }

    /// <summary>What attribution may know of this installation. The SDK adds entries of its own.</summary>
    IDictionary<string, string> PlatformIdentifiers { get; }

    void OnResume() { }

    void OnPause() { }
}
