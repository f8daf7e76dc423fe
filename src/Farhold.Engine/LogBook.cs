namespace Farhold.Engine;

/// <summary>An application's log. Any thread may write; listeners are called on the writer's thread.</summary>
public sealed class LogBook(TimeProvider time)
{
    public event Action<LogEntry>? Written;

    /// <summary>Raised for an exception that escaped a hook, a routine or posted work, after it was logged.</summary>
    public event Action<Exception>? UncaughtException;

    public void Write(LogSeverity severity, string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(time.GetUtcNow(), severity, message, exception));

    public void Exception(Exception exception) =>
        Write(LogSeverity.Exception, $"{exception.GetType().Name}: {exception.Message}", exception);

    public void Uncaught(Exception exception)
    {
        Exception(exception);
        UncaughtException?.Invoke(exception);
    }

    /// <summary>Runs foreign code whose failure must not stop the caller.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Uncaught(exception);
        }
    }
}
