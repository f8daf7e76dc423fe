/*
 * Describes a sent crash report: the log text becomes the error message, the stack trace the
 * source.
 */
namespace FHA;

/// <summary>A crash report was sent.</summary>
public sealed class CrashSentAnalyticsEvent : AnalyticsEventBase
{
    public CrashSentAnalyticsEvent(string? logString, string? stackTrace, string? metadata)
        : base("crash_sent")
    {
        error_message = logString;
        source = stackTrace;
        details = metadata;
    }
}
