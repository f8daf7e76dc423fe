/*
 * Gathers the names, credentials and version that identify the game to the SDK; the credentials
 * and server URL are read from the current game settings on each access, so a changed setting
 * shows at once.
 */
using Common;

namespace Farhold.Game.Sdk;

/// <summary>The game's registration with the SDK.</summary>
public static class VelmoSettings
{
    public const string ProductName = "Farhold";
    public const string PublisherName = "Kesta";
    public const string DistributionChannel = "googleplay";

    private const string EnvironmentSuffix = "";

    public static string ClientId => GameSettings.Current.Sdk.ClientId;
    public static string ClientSecret => GameSettings.Current.Sdk.ClientSecret;
    public static string ServerUrl => GameSettings.Current.Sdk.CloudUrl;
    public static string ClientVersion => GetVersionString();

    public static string GetVersionString() => VersionSupportChecker.CurrentVersion.ToString(3);

    public static string GetVersionStringWithEnv() => GetVersionString() + EnvironmentSuffix;
}
