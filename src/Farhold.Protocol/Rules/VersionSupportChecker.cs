namespace Common;

/// <summary>The protocol version of this build, and the rule by which a server judges a client's.</summary>
public static class VersionSupportChecker
{
    public static readonly Version CurrentVersion = new(1, 7, 0);
    public static readonly Version LowestSupportedVersion = new(1, 7, 0);

    public static VersionStatus CheckSupport(Version clientVersion) =>
        CheckSupport(clientVersion, LowestSupportedVersion, CurrentVersion);

    /// <summary>An absent component is less than a present one, so 1.7 is older than 1.7.0 and 1.7.0.0 is newer.</summary>
    public static VersionStatus CheckSupport(Version clientVersion, Version minVersion, Version maxVersion) =>
        clientVersion < minVersion ? VersionStatus.ClientTooOld
        : clientVersion > maxVersion ? VersionStatus.ClientTooNew
        : VersionStatus.Supported;
}
