namespace Common.Services;

/// <summary>The time as the server has it. Countdowns, paths and combat playback all read this clock.</summary>
public interface ITimeService
{
    DateTime UtcNow { get; }

    /// <summary>Sets how far the server's clock is ahead of the device's.</summary>
    void SetOffset(TimeSpan offset);
}
