namespace Farhold.Game.App.Errors;

/// <summary>Takes reports of failures and of waits that last too long, from any thread.</summary>
public interface ICrashReporter
{
    void LogCrash(string logString, string stackTrace, string metadata);
}
