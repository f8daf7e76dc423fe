using System.Collections.Concurrent;

namespace Farhold.Engine;

/// <summary>One value per type: the home of services and of all state that would otherwise be static.</summary>
public sealed class TypeSlots
{
    private readonly ConcurrentDictionary<Type, object> _values = new();
    private readonly ConcurrentStack<IDisposable> _created = new();
    private readonly Lock _creation = new();

    public T? Find<T>()
        where T : class => _values.TryGetValue(typeof(T), out var value) ? (T)value : null;

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been set.");

    /// <summary>Fills the slot, or empties it with null. The caller stays the owner of the value.</summary>
    public void Set<T>(T? value)
        where T : class
    {
        if (value is null)
            _values.TryRemove(typeof(T), out _);
        else
            _values[typeof(T)] = value;
    }

    /// <summary>The slot's value, made on first use and disposed with the application.</summary>
    public T GetOrCreate<T>()
        where T : class, new() => Find<T>() ?? GetOrCreate(static () => new T());

    public T GetOrCreate<T>(Func<T> create)
        where T : class
    {
        lock (_creation)
        {
            if (Find<T>() is { } existing)
                return existing;

            var value = create();
            Set(value);
            if (value is IDisposable disposable)
                _created.Push(disposable);
            return value;
        }
    }

    internal void DisposeAll(LogBook log)
    {
        while (_created.TryPop(out var disposable))
            log.Guard(disposable.Dispose);
    }
}
