/*
 * Adapts the callback-based sign-in service to INetworkIdentity, with state that builds up in
 * order: Initialize, then Authenticate, and only then do UserId and GetCredentials have something
 * to give.
 */
using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <summary>The player's account at the games sign-in service. It stays unusable unless both of the game's ids are set.</summary>
public sealed class GooglePlayNetworkIdentity(ISignInService service, SdkSettings settings) : INetworkIdentity
{
    public NetworkProvider Provider => NetworkProvider.ProviderGoogle;
    public bool IsInitialized { get; private set; }
    public bool IsAuthenticated => IsInitialized && service.IsSignedIn;
    public string UserId => IsAuthenticated ? service.UserId : "";

    public Task<bool> Initialize()
    {
        // Only success blocks a second call; after missing ids gave false, Initialize may be
        // called again.
        if (IsInitialized)
            throw new InvalidOperationException("GooglePlayNetworkIdentity is already initialized.");

        IsInitialized =
            !string.IsNullOrWhiteSpace(settings.SignInApplicationId)
            && !string.IsNullOrWhiteSpace(settings.SignInWebClientId);
        return Task.FromResult(IsInitialized);
    }

    /// <summary>
    /// Prompts only when initialised and not yet signed in; otherwise it returns the present state
    /// at once, which is false before initialisation.
    /// </summary>
    public Task<bool> Authenticate() =>
        IsInitialized && !IsAuthenticated ? Callbacks.Await<bool>(service.SignIn) : Task.FromResult(IsAuthenticated);

    public Task<bool> Logout()
    {
        if (IsAuthenticated)
            service.SignOut();
        // True also when nobody was signed in to begin with.
        return Task.FromResult(!IsAuthenticated);
    }

    public Task<NetworkCredentials?> GetCredentials() =>
        Task.FromResult(
            IsAuthenticated ? GoogleNetworkCredentialsBuilder.Create(settings.SignInWebClientId, service.IdToken) : null
        );
}
