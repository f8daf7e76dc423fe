namespace FHA;

/// <summary>The first crash report of this run was sent.</summary>
public sealed class CrashSentAnalyticsMessage(string logString, string stackTrace, string metadata) : AnalyticsMessage
{
    public string LogString { get; } = logString;

    public string StackTrace { get; } = stackTrace;

    public string Metadata { get; } = metadata;
}
