namespace Farhold.Game.App.Dispatch;

/// <summary>Carries the game client's work to the main thread and contains its failures.</summary>
public interface IClientMessageDispatcher
{
    /// <summary>Whether a failure drops the connection, as it must while a login is building up the views.</summary>
    bool ShouldDisconnectOnError { get; set; }

    void HandleMessageAction(Action action);
}
