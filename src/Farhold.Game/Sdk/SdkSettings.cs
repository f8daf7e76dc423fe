using System.Security.Cryptography;

namespace Farhold.Game.Sdk;

/// <summary>How this installation reaches the cloud and the store. A new one gets its own id and secret.</summary>
public sealed record SdkSettings
{
    /// <summary>HTTPS, or plain HTTP on loopback.</summary>
    public string CloudUrl { get; init; } = "http://127.0.0.1:7780";

    public string ClientId { get; init; } = "farhold_" + RandomNumberGenerator.GetHexString(8, lowercase: true);

    /// <summary>Shared with the cloud, and never logged or shown.</summary>
    public string ClientSecret { get; init; } = Convert.ToBase64String(RandomNumberGenerator.GetBytes(24));

    public string ConfigService { get; init; } = "config";
    public string EventsService { get; init; } = "events";

    /// <summary>Without this or the web client id, nobody can sign in.</summary>
    public string SignInApplicationId { get; init; } = "farhold-local";

    public string SignInWebClientId { get; init; } = "farhold-local-web";
    public string ApplicationIdentifier { get; init; } = "com.kesta.farhold";
    public string StoreUrl { get; init; } = "http://127.0.0.1:7780";

    /// <summary>The address of the game's listing in the store.</summary>
    public string StorePage() =>
        $"{StoreUrl.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(ApplicationIdentifier)}";

    /// <summary>Leaves out the secret, which a record would otherwise print.</summary>
    public override string ToString() => $"{ClientId} at {CloudUrl}";
}
