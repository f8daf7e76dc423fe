namespace Farhold.Game.App.Utilities;

/// <summary>For work that is started and not awaited.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on. If it fails, that is logged on the main thread; a cancellation is not.</summary>
    public static void Ignore(this Task task)
    {
        var app = GameApplication.Current;
        task.ContinueWith(
            failed => app.Post(() => KXDebug.LogException(failed.Exception!)),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }
}
