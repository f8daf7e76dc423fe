namespace Farhold.Engine;

/// <summary>Tasks that the frame loop completes. A cancelled one throws <see cref="TaskCanceledException"/>.</summary>
public sealed class FrameWaits
{
    private readonly FrameClock _clock;
    private readonly List<Waiter> _waiting = [];
    private readonly List<Waiter> _due = [];

    internal FrameWaits(FrameClock clock) => _clock = clock;

    public Task NextFrame(CancellationToken token = default) => Add(TimeSpan.Zero, atEnd: false, token);

    /// <summary>Resumes once this frame has been laid out.</summary>
    public Task EndOfFrame(CancellationToken token = default) => Add(TimeSpan.Zero, atEnd: true, token);

    /// <summary>Resumes in the first later frame at which this much real time has passed.</summary>
    public Task Delay(TimeSpan delay, CancellationToken token = default) =>
        Add(delay == Timeout.InfiniteTimeSpan ? TimeSpan.MaxValue : _clock.Elapsed + delay, atEnd: false, token);

    internal void ResumeDue() => Resume(atEnd: false);

    internal void ResumeEndOfFrame() => Resume(atEnd: true);

    private Task Add(TimeSpan due, bool atEnd, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        lock (_waiting)
        {
            var waiter = new Waiter(new TaskCompletionSource(), due, atEnd ? 0 : _clock.Frame + 1, atEnd, token);
            _waiting.Add(waiter);
            return waiter.Source.Task;
        }
    }

    // Tokens are polled here, so whoever cancels never finds the waiting code running inside their own call.
    private void Resume(bool atEnd)
    {
        var now = _clock.Elapsed;
        lock (_waiting)
        {
            var kept = 0;
            for (var i = 0; i < _waiting.Count; i++)
            {
                var waiter = _waiting[i];
                var isDue = waiter.AtEnd == atEnd && waiter.Frame <= _clock.Frame && waiter.Due <= now;
                if (isDue || waiter.Token.IsCancellationRequested)
                    _due.Add(waiter);
                else
                    _waiting[kept++] = waiter;
            }
            _waiting.RemoveRange(kept, _waiting.Count - kept);
        }

        foreach (var waiter in _due)
        {
            if (waiter.Token.IsCancellationRequested)
                waiter.Source.SetCanceled(waiter.Token);
            else
                waiter.Source.SetResult();
        }
        _due.Clear();
    }

    private readonly record struct Waiter(
        TaskCompletionSource Source,
        TimeSpan Due,
        long Frame,
        bool AtEnd,
        CancellationToken Token
    );
}
