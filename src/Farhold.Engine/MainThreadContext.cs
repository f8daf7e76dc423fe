using System.Collections.Concurrent;

namespace Farhold.Engine;

/// <summary>Brings awaits and posted work back into the frame loop.</summary>
internal sealed class MainThreadContext(LogBook log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    /// <summary>Called on the posting thread after each post, so that a host resting between frames can wake.</summary>
    public Action? Posted { get; set; }

    public bool HasPosted => !_posted.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        _posted.Enqueue((callback, state));
        Posted?.Invoke();
    }

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Send(SendOrPostCallback callback, object? state)
    {
        if (Current != this)
            throw new NotSupportedException("Post to the main thread instead of blocking on it.");
        callback(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    // Work posted meanwhile waits for the next frame, or a loop around Task.Yield would never let this one end.
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                log.Uncaught(exception);
            }
        }
    }
}
