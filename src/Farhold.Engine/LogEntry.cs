namespace Farhold.Engine;

/// <summary>How much a log entry matters.</summary>
public enum LogSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public sealed record LogEntry(DateTimeOffset Time, LogSeverity Severity, string Message, Exception? Exception = null);
