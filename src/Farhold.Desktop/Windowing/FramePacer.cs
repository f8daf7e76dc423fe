namespace Farhold.Desktop.Windowing;

/// <summary>Keeps frames on an even beat, without hurrying to catch up after a slow one.</summary>
internal sealed class FramePacer
{
    private TimeSpan _due;

    /// <summary>How long to rest before the next frame.</summary>
    public TimeSpan Rest(TimeSpan now, int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
