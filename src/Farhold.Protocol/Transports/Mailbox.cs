namespace ClientInterface;

/// <summary>
/// A thread-safe queue whose takers can wait. A waiting taker resumes through its own synchronization context and never
/// inside <see cref="Post"/>, so the same code runs on the pool and, in a fixed order, on one pumped thread.
/// </summary>
internal sealed class Mailbox<T>
    where T : class
{
    private readonly Lock _lock = new();
    private readonly Queue<T> _items = new();
    private readonly Queue<TaskCompletionSource<T?>> _takers = new();
    private bool _closed;

    /// <summary>False once the mailbox is closed.</summary>
    public bool Post(T item)
    {
        lock (_lock)
        {
            if (_closed)
                return false;
            while (_takers.TryDequeue(out var taker))
            {
                if (taker.TrySetResult(item))
                    return true;
            }
            _items.Enqueue(item);
            return true;
        }
    }

    public T? TryTake()
    {
        lock (_lock)
            return _items.TryDequeue(out var item) ? item : null;
    }

    /// <summary>The next item, or null when the mailbox is closed and empty.</summary>
    public async Task<T?> Take(CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        TaskCompletionSource<T?> taker;
        lock (_lock)
        {
            if (_items.TryDequeue(out var item) || _closed)
                return item;
            _takers.Enqueue(taker = new(TaskCreationOptions.RunContinuationsAsynchronously));
        }

        using (cancellation.Register(() => taker.TrySetCanceled(cancellation)))
            return await taker.Task;
    }

    /// <summary>Refuses further items and sends waiting takers away empty-handed. Queued items can still be taken.</summary>
    public void Close()
    {
        lock (_lock)
        {
            _closed = true;
            while (_takers.TryDequeue(out var taker))
                taker.TrySetResult(null);
        }
    }
}
