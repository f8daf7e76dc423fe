namespace Farhold.Game.Sdk.Crashes;

/// <summary>Turns the first report of a run into an analytics message.</summary>
public sealed class AnalyticsCrashReporter(IMessageHub messenger) : ICrashReporter
{
    private bool _sentCrash;

    public void LogCrash(string logString, string stackTrace, string metadata)
    {
        if (!Interlocked.Exchange(ref _sentCrash, true))
            messenger.Publish(new CrashSentAnalyticsMessage(logString, stackTrace, metadata));
    }
}
