/*
 * Wraps each action before posting it, so that an exception is caught here, logged, sent to
 * analytics and, if asked for, answered by dropping the connection. The caller of
 * HandleMessageAction does not learn of the failure.
 */
namespace Farhold.Game.App.Dispatch;

/// <summary>Posts the game client's work to the main thread, and logs and reports whatever fails in it.</summary>
public sealed class ClientMessageDispatcher(IMainThreadDispatcher mainThread) : IClientMessageDispatcher
{
    public bool ShouldDisconnectOnError { get; set; }

    public void HandleMessageAction(Action action) => mainThread.Dispatch(() => RunGuarded(action));

    private void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Error(CrashReport.Headline(failure), failure);
            Analytics.Send(
                new ClientErrorAnalyticsMessage
                {
                    Message = failure.Message,
                    StackTrace = failure.StackTrace,
                    Source = ClientErrorAnalyticsMessage.MessageSource.Dispatcher,
                    Data = "",
                }
            );
            // Read when the action fails, not when it was posted, so a change in between applies
            // to actions already queued.
            if (ShouldDisconnectOnError)
                Services.ClientService.Disconnect();
        }
    }
}
