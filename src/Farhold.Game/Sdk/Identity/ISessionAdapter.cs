using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <summary>The game's one way to the player's identity at the cloud.</summary>
public interface ISessionAdapter : IVelmoAdapter<Session>
{
    /// <summary>The session, for callers that cannot do without one.</summary>
    Session SdkSession { get; }

    void Initialize(INetworkIdentity platformIdentity, Session? session = null);

    /// <summary>Restores, finds or registers the player. It retries network failures without end.</summary>
    Task<VelmoLoginStatus> Login();

    /// <summary>Logs in as the identity's player. If somebody was logged in, success replaces and disposes this adapter.</summary>
    Task<VelmoLoginStatus> LoginNetwork(INetworkIdentity networkIdentity);

    /// <summary>Attaches the identity to the current player, and tells whether it is attached afterwards.</summary>
    Task<bool> AddNetwork(INetworkIdentity networkIdentity);

    string GetPlayerId();

    string GetCustomerId();

    /// <summary>A credential: never log, show or store it.</summary>
    string GetAccessToken();
}
