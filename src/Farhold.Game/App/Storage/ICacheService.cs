namespace Farhold.Game.App.Storage;

/// <summary>Values kept under string keys, without expiry.</summary>
public interface ICacheService
{
    bool Contains(string key);

    /// <summary>Replaces whatever the key held.</summary>
    void Add<T>(string key, T data);

    /// <summary>The stored value, or the type's empty value when there is none.</summary>
    T? Get<T>(string key);

    void Remove(string key);
}
