namespace Farhold.Game.App.Storage;

/// <summary>Records kept as files in a private folder. Names are relative to it, and dates are UTC.</summary>
public interface ILocalStorageService
{
    /// <summary>The stored value, expired or not, or the type's empty value when there is no such file.</summary>
    T? Get<T>(string filename);

    Task<T?> GetAsync<T>(string filename);

    void Save<T>(string filename, T data);

    void Save<T>(string filename, T data, TimeSpan timeToLive);

    void Save<T>(string filename, T data, DateTime expirationDate);

    Task SaveAsync<T>(string filename, T data);

    Task SaveAsync<T>(string filename, T data, TimeSpan timeToLive);

    Task SaveAsync<T>(string filename, T data, DateTime expirationDate);

    void SetTimeToLive(string filename, TimeSpan? timeToLive);

    void SetExpirationDate(string filename, DateTime? date);

    void Delete(string filename);

    Task DeleteAsync(string filename);

    void DeleteFilesOlderThan(TimeSpan time);

    void DeleteFilesOlderThan(DateTime date);

    void DeleteAllExpiredFiles();

    /// <summary>Writes the records to disk. Nothing else does.</summary>
    void SaveManifest();
}
