namespace Farhold.Game.Tests.App;

/// <summary>A crash reporter that keeps its reports.</summary>
internal sealed class RecordedCrashes : List<(string Text, string StackTrace, string Metadata)>, ICrashReporter
{
    public void LogCrash(string logString, string stackTrace, string metadata) =>
        Add((logString, stackTrace, metadata));
}
