namespace Farhold.Game.Sdk.Crashes;

/// <summary>Hands each report to several reporters in turn.</summary>
public sealed class CompoundCrashReporter(IReadOnlyList<ICrashReporter> reporters) : ICrashReporter
{
    public void LogCrash(string logString, string stackTrace, string metadata)
    {
        foreach (var reporter in reporters)
            reporter.LogCrash(logString, stackTrace, metadata);
    }
}
