namespace Farhold.Sdk.Identity;

/// <summary>Proof of an account at another service, opaque to the SDK.</summary>
public sealed class NetworkCredentials(NetworkProvider networkProvider, string credentials)
{
    public NetworkProvider GetNetworkProvider() => networkProvider;

    public string GetNetworkName() => NetworkNames.Of(networkProvider);

    public string GetCredentials() => credentials;

    internal JsonObject ToJson() => new() { ["type"] = GetNetworkName(), ["credentials"] = credentials };
}
