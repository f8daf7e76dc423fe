namespace Common.Services;

/// <summary>The device's clock plus an offset, safe to use from any thread.</summary>
public sealed class TimeService(TimeProvider deviceClock) : ITimeService
{
    private readonly Lock _lockObject = new();
    private TimeSpan _offset;

    public TimeService()
        : this(TimeProvider.System) { }

    public DateTime UtcNow
    {
        get
        {
            lock (_lockObject)
                return deviceClock.GetUtcNow().UtcDateTime + _offset;
        }
    }

    public void SetOffset(TimeSpan offset)
    {
        lock (_lockObject)
            _offset = offset;
    }
}
