/*
 * Decides by its mapping how SessionAdapter goes on: NetworkError is retried by Login,
 * PlayerNotFound lets InternalLogin register a player, and a code without an arm of its own
 * becomes UnhandledError.
 */
using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <summary>Narrows the SDK's session errors to those that the login tells apart.</summary>
public static class SessionExtensions
{
    public static VelmoLoginStatus ToLoginStatus(this Session.ErrorCode code) =>
        code switch
        {
            Session.ErrorCode.ErrorPlayerNotFound => VelmoLoginStatus.PlayerNotFound,
            Session.ErrorCode.ErrorPlayerDeleted => VelmoLoginStatus.PlayerErased,
            Session.ErrorCode.ErrorNetworkFailure => VelmoLoginStatus.NetworkError,
            Session.ErrorCode.ErrorBanned => VelmoLoginStatus.PlayerBanned,
            _ => VelmoLoginStatus.UnhandledError,
        };
}
