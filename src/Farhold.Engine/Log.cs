/*
 * Forwards each call to the LogBook of whichever application is current at that moment, looked up
 * anew every time.
 */
namespace Farhold.Engine;

/// <summary>Writes to the current application's log; without an application it writes nothing.</summary>
public static class Log
{
    private static LogBook? Book => GameApplication.CurrentOrNull?.Log;

    public static void Debug(string message) => Book?.Write(LogSeverity.Debug, message);

    public static void Info(string message) => Book?.Write(LogSeverity.Info, message);

    public static void Warning(string message) => Book?.Write(LogSeverity.Warning, message);

    public static void Error(string message, Exception? cause = null) => Book?.Write(LogSeverity.Error, message, cause);

    /// <summary>
    /// Only logs the exception; unlike LogBook.Uncaught, it does not raise UncaughtException.
    /// </summary>
    public static void Exception(Exception exception) => Book?.Exception(exception);
}
