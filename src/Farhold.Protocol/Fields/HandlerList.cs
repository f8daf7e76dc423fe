namespace ClientInterface;

/// <summary>
/// Subscribers in order of subscription, changeable from any thread. A multicast delegate would not do: it refuses to
/// combine handlers whose types differ by variance, such as one taking a field with one taking a typed field.
/// </summary>
internal struct HandlerList<T>
{
    private Action<T>[]? _handlers;

    public void Add(Action<T>? handler)
    {
        if (handler is not null)
            Update(ref _handlers, static (held, added) => [.. held ?? [], added!], handler);
    }

    public void Remove(Action<T>? handler) => Update(ref _handlers, WithoutLatest, handler);

    public readonly void Invoke(T argument)
    {
        if (_handlers is not { } handlers)
            return;
        foreach (var handler in handlers)
            handler(argument);
    }

    private static Action<T>[]? WithoutLatest(Action<T>[]? held, Action<T>? handler)
    {
        var index = held is null ? -1 : Array.LastIndexOf(held, handler);
        return index < 0 ? held : [.. held![..index], .. held[(index + 1)..]];
    }

    // Swaps in the changed copy only if nobody swapped in another meanwhile, else changes theirs.
    private static void Update(
        ref Action<T>[]? location,
        Func<Action<T>[]?, Action<T>?, Action<T>[]?> change,
        Action<T>? handler
    )
    {
        var held = Volatile.Read(ref location);
        while (true)
        {
            var changed = change(held, handler);
            if (ReferenceEquals(changed, held))
                return;
            var found = Interlocked.CompareExchange(ref location, changed, held);
            if (ReferenceEquals(found, held))
                return;
            held = found;
        }
    }
}
