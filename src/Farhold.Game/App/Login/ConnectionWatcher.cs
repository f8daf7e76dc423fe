namespace Farhold.Game.App.Login;

/// <summary>Turns a lost or stalled connection into the signal on which the in-game loop reconnects.</summary>
/// <remarks>The client calls it on its own threads, long after the login flow has gone.</remarks>
internal sealed class ConnectionWatcher(
    IClient client,
    IGameClient gameClient,
    IOperationsService operations,
    IMainThreadDispatcher dispatcher
)
{
    // Cancelling the running operation would close a screen that it shows from under the player; the game
    // reconnects beneath it instead.
    private const OperationQueueStrategy Urgent = OperationQueueStrategy.Queue | OperationQueueStrategy.ReplaceLatest;

    public void OnDisconnected()
    {
        // A login reply may still be queued for the main thread, and would mark the player authenticated again.
        dispatcher.Dispatch(SignOut);
        SignOut();
    }

    public void OnSlowRequest(string controller, short fieldId, IMessage requestMessage) =>
        dispatcher.Dispatch(client.Disconnect);

    private void SignOut()
    {
        gameClient.Player.View.Authenticated.Value = false;
        var wakeUp = new Operation(
            () => Task.CompletedTask,
            LayerName.All,
            0,
            new(OperationMetadata.OperationSource.Login)
        );
        operations.AddOperation(wakeUp, Urgent);
    }
}
