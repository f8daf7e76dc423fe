using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <summary>An account at a sign-in service, by which a player can be found again on another device.</summary>
public interface INetworkIdentity
{
    NetworkProvider Provider { get; }
    bool IsInitialized { get; }
    bool IsAuthenticated { get; }

    /// <summary>Empty unless authenticated.</summary>
    string UserId { get; }

    Task<bool> Initialize();

    /// <summary>Asks the player to sign in unless they already have.</summary>
    Task<bool> Authenticate();

    /// <summary>Tells whether nobody is signed in afterwards.</summary>
    Task<bool> Logout();

    Task<NetworkCredentials?> GetCredentials();
}
