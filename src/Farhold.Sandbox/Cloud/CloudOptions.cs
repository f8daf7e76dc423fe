namespace Farhold.Sandbox.Cloud;

/// <summary>The one game that the cloud serves, and where it keeps that game's accounts.</summary>
public sealed class CloudOptions(string clientId, string clientSecret)
{
    public string ClientId => clientId;
    public string ClientSecret => clientSecret;

    /// <summary>Null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    public string ConfigService { get; init; } = "config";
    public string EventsService { get; init; } = "events";
}
