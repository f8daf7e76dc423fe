namespace Farhold.Game.Sdk.Push;

/// <summary>The platform's push-message service.</summary>
public interface IPushMessaging
{
    void Connect(IPushListener listener);

    void Disconnect();

    /// <summary>Delivers the notification whose click brought the application to the front, if there is one.</summary>
    void CheckActivityExtrasForClickedMessage();
}
