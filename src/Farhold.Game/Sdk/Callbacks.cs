namespace Farhold.Game.Sdk;

/// <summary>Makes the SDK's callback-style operations awaitable.</summary>
internal static class Callbacks
{
    /// <summary>Starts an operation, handing it the action with which any of its callbacks completes the task.</summary>
    public static Task<T> Await<T>(Action<Action<T>> start)
    {
        var completion = new TaskCompletionSource<T>();
        start(result => completion.TrySetResult(result));
        return completion.Task;
    }
}
