namespace Farhold.Game.Screens.Quests;

/// <summary>The time left until a moment on the server's clock. One without a moment has already run out.</summary>
public readonly record struct Countdown(DateTime? End)
{
    public TimeSpan Left => End - Services.Time.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public bool IsRunning => Left > TimeSpan.Zero;

    /// <summary>Days count as hours, so a day and an hour is 25.</summary>
    public int Hours => (int)Left.TotalHours;

    /// <summary>"25:04:09", and all zeros once it has run out.</summary>
    public string Clock => $@"{Hours:00}:{Left:mm\:ss}";

    public string ClockOrNothing => IsRunning ? Clock : "";
}
