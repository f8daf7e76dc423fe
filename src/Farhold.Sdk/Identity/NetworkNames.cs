namespace Farhold.Sdk.Identity;

/// <summary>What the cloud calls each provider in a request, and in a player's record.</summary>
internal static class NetworkNames
{
    public static IReadOnlyList<(NetworkProvider Provider, string? Name, string RecordKey)> All { get; } =
    [
        (NetworkProvider.ProviderFacebook, "facebook", "facebookNetworkId"),
        (NetworkProvider.ProviderGameCenter, "gamecenter", "gameCenterNetworkId"),
        (NetworkProvider.ProviderDummy, "dummy", "dummyNetworkId"),
        (NetworkProvider.ProviderKestaAccount, "kestaaccount", "kestaAccountNetworkId"),
        (NetworkProvider.ProviderGoogle, "google", "googleNetworkId"),
        (NetworkProvider.ProviderGameserver, null, "gameServerNetworkId"),
        (NetworkProvider.ProviderSignInWithApple, "signinwithapple", "signInWithAppleNetworkId"),
    ];

    public static string Of(NetworkProvider provider) =>
        All.FirstOrDefault(network => network.Provider == provider).Name
        ?? throw new ArgumentException("Invalid network");
}
