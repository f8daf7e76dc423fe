/*
 * Puts the milestone's time in time and the gap since the last one in details, both through Text.
 */
namespace FHA;

/// <summary>A milestone of the start-up.</summary>
public sealed class TimeToPlayAnalyticsEvent : AnalyticsEventBase
{
    public TimeToPlayAnalyticsEvent(float seconds, float timeSinceLast, string? trace)
        : base("time_to_play")
    {
        time = Text(seconds);
        details = Text(timeSinceLast);
        context = trace;
    }
}
