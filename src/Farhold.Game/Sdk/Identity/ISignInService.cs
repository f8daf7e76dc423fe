namespace Farhold.Game.Sdk.Identity;

/// <summary>The client library of the games sign-in service.</summary>
public interface ISignInService
{
    bool IsSignedIn { get; }
    string UserId { get; }

    /// <summary>Proves the signed-in user to the cloud.</summary>
    string IdToken { get; }

    /// <summary>Asks the player, and reports on the main thread whether they signed in.</summary>
    void SignIn(Action<bool> onDone);

    void SignOut();
}
