/*
 * Makes itself the current synchronization context, queues what is posted and runs it only inside
 * Settle or Advance. Dispose restores the former context and then reports strays.
 */
using Microsoft.Extensions.Time.Testing;

namespace Farhold.Protocol.Tests.Support;

/// <summary>Runs every continuation on the test's own thread, on virtual time, and fails if one strays off it.</summary>
internal sealed class Pump : SynchronizationContext, IDisposable
{
    private const int StepMs = 10;

    private readonly SynchronizationContext? _outer = Current;
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly Queue<Action> _posted = new();
    private volatile bool _strayed;

    public Pump() => SetSynchronizationContext(this);

    public FakeTimeProvider Time { get; } = new();
    public int ElapsedMs { get; private set; }

    public override void Post(SendOrPostCallback callback, object? state)
    {
        // A callback from another thread is dropped, not run; the flag fails the test at disposal.
        if (Environment.CurrentManagedThreadId == _thread)
            _posted.Enqueue(() => callback(state));
        else
            _strayed = true;
    }

    public void Settle()
    {
        while (_posted.TryDequeue(out var action))
            action();
    }

    public void Advance(int milliseconds)
    {
        Settle();
        // Small steps let timers set by continuations fire in their turn. Time moves in whole
        // steps, so 25 ms becomes 30.
        for (var passed = 0; passed < milliseconds; passed += StepMs)
        {
            ElapsedMs += StepMs;
            Time.Advance(TimeSpan.FromMilliseconds(StepMs));
            Settle();
        }
    }

    public void Dispose()
    {
        SetSynchronizationContext(_outer);
        Assert.False(_strayed, "Work left the pumped thread.");
    }
}
