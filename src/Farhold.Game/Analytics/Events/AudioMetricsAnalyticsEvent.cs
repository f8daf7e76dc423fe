namespace FHA;

/// <summary>One figure about how the game is heard.</summary>
public sealed class AudioMetricsAnalyticsEvent : AnalyticsEventBase
{
    public AudioMetricsAnalyticsEvent(string? groupId, string? metricName, string? value)
        : base("audio_metrics")
    {
        amount = value;
        group_id = groupId;
        group_context = metricName;
    }
}
