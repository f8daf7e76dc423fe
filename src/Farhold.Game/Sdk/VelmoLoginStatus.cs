namespace Farhold.Game.Sdk;

/// <summary>How a login at the cloud ended.</summary>
public enum VelmoLoginStatus
{
    Success,
    PlayerBanned,
    PlayerErased,
    PlayerNotFound,
    UnhandledError,
    NetworkError,
}
