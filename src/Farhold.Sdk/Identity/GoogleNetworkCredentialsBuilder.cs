namespace Farhold.Sdk.Identity;

/// <summary>Packs the games sign-in service's id token as the cloud expects it.</summary>
public static class GoogleNetworkCredentialsBuilder
{
    public static NetworkCredentials Create(string webClientId, string idToken) =>
        new(
            NetworkProvider.ProviderGoogle,
            new JsonObject { ["applicationClientId"] = webClientId, ["accessToken"] = idToken }.ToJsonString()
        );
}
