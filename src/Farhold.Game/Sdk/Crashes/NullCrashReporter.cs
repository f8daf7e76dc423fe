namespace Farhold.Game.Sdk.Crashes;

/// <summary>Sends nothing, and only notes the first report in the error log.</summary>
public sealed class NullCrashReporter : ICrashReporter
{
    private bool _sentCrash;

    public void LogCrash(string logString, string stackTrace, string metadata)
    {
        if (!Interlocked.Exchange(ref _sentCrash, true))
            KXDebug.LogError($"Would have logged crash: {logString}\n{stackTrace}\n{metadata}");
    }
}
