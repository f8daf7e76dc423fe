namespace FHA;

/// <summary>Sends each batch of audio metrics as one event per figure.</summary>
public sealed class AudioAnalytics : AnalyticsHandlerBase
{
    public AudioAnalytics(AnalyticsSystemBase analytics)
        : base(analytics) => Register<AudioMetricsMessage>(OnFlushMetrics);

    private void OnFlushMetrics(AudioMetricsMessage message)
    {
        var groupId = NewGroupId();
        foreach (var (name, value) in message.Metrics)
            LogEvent(new AudioMetricsAnalyticsEvent(groupId, name, value));
    }
}
