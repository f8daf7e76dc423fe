/*
 * Holds boxed values in one ConcurrentDictionary, so a single call is atomic, but a Contains
 * followed by a Get is two steps between which another thread may remove the key.
 */
using System.Collections.Concurrent;

namespace Farhold.Game.App.Storage;

/// <summary>A cache in memory that any thread may use.</summary>
public sealed class InMemoryCacheService : ICacheService
{
    private readonly ConcurrentDictionary<string, object?> _cache = [];

    public bool Contains(string key) => _cache.ContainsKey(key);

    public void Add<T>(string key, T data) => _cache[key] = data;

    /// <summary>
    /// A stored null gives the default, just as a missing key does. A value stored as another type
    /// makes the cast throw.
    /// </summary>
    public T? Get<T>(string key) => _cache.GetValueOrDefault(key) is { } value ? (T)value : default;

    public void Remove(string key) => _cache.TryRemove(key, out _);
}
