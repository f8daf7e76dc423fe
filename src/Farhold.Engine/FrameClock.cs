namespace Farhold.Engine;

/// <summary>Game time, real time and the frame count, in seconds since the application began.</summary>
public sealed class FrameClock
{
    /// <summary>A longer frame counts as this long in game time, so a hitch skips no animation.</summary>
    public const float LongestFrame = 1f / 3;

    private readonly TimeProvider _time;
    private readonly long _began;
    private TimeSpan _lastFrame;
    private double _gameTime;

    internal FrameClock(TimeProvider time)
    {
        _time = time;
        _began = time.GetTimestamp();
    }

    public long Frame { get; private set; }

    /// <summary>Game time at the start of this frame.</summary>
    public float Time => (float)_gameTime;

    /// <summary>Game time since the last frame: capped, then scaled.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Monotonic time right now; neither capped nor scaled.</summary>
    public TimeSpan Elapsed => _time.GetElapsedTime(_began);

    /// <summary>Monotonic time at which this frame began; neither capped nor scaled.</summary>
    public TimeSpan FrameBegan => _lastFrame;

    public float RealTime => (float)Elapsed.TotalSeconds;
    public DateTime UtcNow => _time.GetUtcNow().UtcDateTime;

    internal void Advance()
    {
        var now = Elapsed;
        UnscaledDelta = (float)(now - _lastFrame).TotalSeconds;
        Delta = MathF.Min(UnscaledDelta, LongestFrame) * TimeScale;
        _lastFrame = now;
        _gameTime += Delta;
        Frame++;
    }
}
