namespace Farhold.Desktop.Windowing;

/// <summary>Keeps frames on an even beat, without hurrying to catch up after a slow one.</summary>
internal sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>How long to rest before the next frame, and at most until <paramref name="latest"/>.</summary>
    public TimeSpan Rest(TimeSpan now, int framesPerSecond, TimeSpan? latest = null)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (latest < _due)
            _due = latest.Value;
        if (_due < now)
            _due = now;
        return _due - now;
    }

    /// <summary>Counts the beat from now on, after a rest that was cut short.</summary>
    public void Restart(TimeSpan now) => _due = now;
}
