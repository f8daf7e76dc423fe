namespace Farhold.Game.Sdk.Push;

/// <summary>What the push-message service reports, from any thread.</summary>
public interface IPushListener
{
    void TokenReceived(string deviceToken, bool enabled);

    void RegistrationFailed(string message);

    void NotificationReceived(string payload);
}
