/*
 * Answers no to everything without contacting a service; SessionAdapter starts out with it, so its
 * InternalLogin finds no authenticated identity and registers.
 */
using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <summary>The identity where there is no sign-in service: it never authenticates.</summary>
public sealed class NullNetworkIdentity : INetworkIdentity
{
    public NetworkProvider Provider => NetworkProvider.ProviderDummy;
    public bool IsInitialized => false;
    public bool IsAuthenticated => false;
    public string UserId => "";

    public Task<bool> Initialize() => Task.FromResult(false);

    public Task<bool> Authenticate() => Task.FromResult(false);

    public Task<bool> Logout() => Task.FromResult(false);

    /// <summary>
    /// Null credentials make SessionAdapter's LoginNetwork and AddNetwork stop before they reach
    /// the cloud.
    /// </summary>
    public Task<NetworkCredentials?> GetCredentials() => Task.FromResult<NetworkCredentials?>(null);
}
