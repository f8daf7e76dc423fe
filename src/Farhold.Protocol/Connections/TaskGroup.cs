namespace ClientInterface;

/// <summary>Runs actions one at a time on the thread pool. One that fails is logged and does not stop the rest.</summary>
public sealed class TaskGroup(Action<string>? log = null) : IAppendable
{
    private readonly Action<string> _log = log ?? Console.WriteLine;
    private readonly Lock _previousTaskMonitor = new();
    private Task _previousTask = Task.CompletedTask;
    private int _currentlyQueued;

    /// <summary>The actions that have not finished, the running one included.</summary>
    public int CurrentlyQueuedTasks => Volatile.Read(ref _currentlyQueued);

    public void Append(Action action)
    {
        lock (_previousTaskMonitor)
        {
            Interlocked.Increment(ref _currentlyQueued);
            _previousTask = _previousTask.ContinueWith(_ => Run(action), TaskScheduler.Default);
        }
    }

    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            _log.Failure(failure, prefix: "");
        }
        finally
        {
            Interlocked.Decrement(ref _currentlyQueued);
        }
    }
}
