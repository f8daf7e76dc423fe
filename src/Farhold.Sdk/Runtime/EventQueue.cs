using System.Collections.Concurrent;

namespace Farhold.Sdk.Runtime;

/// <summary>Takes callbacks from any thread and runs them on the main thread, never inside the call that posted them.</summary>
public sealed class EventQueue
{
    private readonly ConcurrentQueue<Event> _posted = new();
    private readonly List<Event> _active = [];
    private readonly Func<long> _now;
    private readonly SdkLog _log;
    private long? _lastProcessed;

    internal EventQueue(Func<long> now, SdkLog log) => (_now, _log) = (now, log);

    /// <summary>Raised once a frame with the milliseconds since start.</summary>
    public event Action<long>? OnUpdate;
    public event Action? OnActivate;
    public event Action? OnBeforeSuspend;
    public event Action? OnSuspend;

    /// <summary>Runs the callback after the delay in milliseconds, unless its target is a service disposed by then.</summary>
    public void Post(object target, Action callback, long delay = 0) =>
        _posted.Enqueue(new Event(target, callback) { Remaining = delay });

    public void Clear(object target)
    {
        foreach (var pending in _posted.Concat(_active).Where(pending => pending.Target == target))
            pending.Done = true;
    }

    public void ProcessEvents()
    {
        var now = _now();
        var elapsed = Math.Max(0, now - (_lastProcessed ?? now));
        _lastProcessed = now;

        while (_posted.TryDequeue(out var posted))
            _active.Add(posted);

        foreach (var pending in _active)
        {
            pending.Remaining -= elapsed;
            if (pending.Remaining <= 0 && pending.IsLive)
                Run(pending);
        }

        _active.RemoveAll(static pending => !pending.IsLive);
        OnUpdate?.Invoke(now);
    }

    public void Activate() => OnActivate?.Invoke();

    public void Suspend()
    {
        OnBeforeSuspend?.Invoke();
        OnSuspend?.Invoke();
    }

    private void Run(Event pending)
    {
        pending.Done = true;
        try
        {
            pending.Callback();
        }
        catch (Exception failure)
        {
            _log.Error($"A callback failed: {failure}");
        }
    }

    private sealed class Event(object target, Action callback)
    {
        public object Target => target;
        public Action Callback => callback;
        public long Remaining { get; set; }
        public bool Done { get; set; }
        public bool IsLive => !Done && target is not AsyncService { IsDisposed: true };
    }
}
