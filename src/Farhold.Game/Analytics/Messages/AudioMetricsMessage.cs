namespace FHA;

/// <summary>How the player has been listening, as named values.</summary>
public sealed class AudioMetricsMessage(IReadOnlyDictionary<string, string> metrics) : AnalyticsMessage
{
    public IReadOnlyDictionary<string, string> Metrics { get; set; } = metrics;
}
