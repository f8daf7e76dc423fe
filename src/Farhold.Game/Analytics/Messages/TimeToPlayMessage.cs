namespace FHA;

/// <summary>A milestone of the start-up was reached.</summary>
public sealed class TimeToPlayMessage : AnalyticsMessage
{
    /// <summary>Seconds of real time since boot.</summary>
    public float Time { get; set; }

    /// <summary>The milestone.</summary>
    public string? Source { get; set; }

    /// <summary>The message for a milestone that is reached now.</summary>
    public static TimeToPlayMessage Reached(string source) =>
        new()
        {
            Time = GameApplication.Current.Clock.RealTime - Services.MainThreadDispatcher.TimeAtBoot,
            Source = source,
        };
}
