/*
 * Keeps a tick count that grows only in Advance, and reads both timestamps and the date from it.
 * Advance takes due timers one by one from a list sorted by due time and fires each before looking
 * for the next. Timers put themselves into and out of that list, under its lock.
 */
namespace Farhold.Engine.Hosting;

/// <summary>Time that passes only when told to. Timers fire inside <see cref="Advance"/>, in order, on its thread.</summary>
public sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    private readonly List<Timer> _timers = [];
    private DateTimeOffset _start = start;
    private long _ticks;

    public VirtualTime()
        : this(new DateTimeOffset(2030, 3, 6, 12, 0, 0, TimeSpan.Zero)) { }

    /// <summary>
    /// One timestamp unit is one TimeSpan tick, so elapsed times need no rounding.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => _start.AddTicks(_ticks);

    /// <summary>Moves the date, in either direction, as when someone sets the device's clock. No time passes.</summary>
    public void ShiftDate(TimeSpan by) => _start += by;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan by)
    {
        var goal = _ticks + by.Ticks;
        // Callbacks run outside the lock, and any timer they set within the goal still fires in
        // this call.
        while (TakeDue(goal) is { } timer)
            timer.Fire();
        // A callback may itself have advanced past the goal; time must not run back.
        _ticks = Math.Max(_ticks, goal);
    }

    private Timer? TakeDue(long goal)
    {
        lock (_timers)
        {
            if (_timers is not [var timer, ..] || timer.Due > goal)
                return null;

            // The clock stands at the due time before rescheduling, so periods don't drift: with
            // period 10, advancing 35 from 0 fires at 10, 20 and 30.
            _ticks = Math.Max(_ticks, timer.Due);
            timer.Change(timer.Period > TimeSpan.Zero ? timer.Period : Timeout.InfiniteTimeSpan, timer.Period);
            return timer;
        }
    }

    private sealed class Timer(VirtualTime time, Action fire) : ITimer
    {
        private bool _disposed;

        public Action Fire => fire;
        public long Due { get; private set; }
        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time._timers)
            {
                time._timers.Remove(this);
                (Due, Period) = (time._ticks + dueTime.Ticks, period);
                // Inserting after equal due times makes ties fire in the order they were set.
                if (!_disposed && dueTime != Timeout.InfiniteTimeSpan)
                    time._timers.Insert(time._timers.FindLastIndex(other => other.Due <= Due) + 1, this);
                return !_disposed;
            }
        }

        public void Dispose()
        {
            _disposed = true;
            Change(Timeout.InfiniteTimeSpan, Period);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
