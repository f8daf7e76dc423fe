namespace FHA;

/// <summary>A milestone of the start-up was reached.</summary>
public sealed class TimeToPlayMessage : AnalyticsMessage
{
    /// <summary>Seconds of real time since boot.</summary>
    public float Time { get; set; }

    /// <summary>The milestone.</summary>
    public string? Source { get; set; }
}
