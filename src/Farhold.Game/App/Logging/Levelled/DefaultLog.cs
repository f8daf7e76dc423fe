/*
 * Implements the levelled log with empty methods, so callers can log freely at no cost but
 * building their messages.
 */
namespace Farhold.Game.App.Logging.Levelled;

/// <summary>The levelled log of a shipped game: it discards everything.</summary>
public sealed class DefaultLog(LogLevel logLevel) : ILog
{
    /// <summary>
    /// Only remembered: no method consults it, so lowering it brings no output.
    /// </summary>
    public LogLevel LogLevel { get; private set; } = logLevel;

    public void SetLogLevel(LogLevel level) => LogLevel = level;

    public void Debug(string message) { }

    public void Info(string message) { }

    public void Info(string channel, string message) { }

    public void Warning(string message, SceneObject? context = null) { }

    public void Error(string message, Exception? error = null) { }

    public void Error(Exception error) { }
}
