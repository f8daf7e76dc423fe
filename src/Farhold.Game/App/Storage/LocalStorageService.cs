/*
 * Stores each value as a BSON file below one root folder and keeps a record of its creation and
 * expiry in _cache, which the constructor fills from the manifest file. Loading, saving and
 * deleting turn the name into a path through AllowedPath, and a save updates the record once the
 * file is written. Changes to the records stay in memory until SaveManifest is called, so a run
 * that ends without it loses them. Reading does not look at the expiry; expired files stay until
 * DeleteAllExpiredFiles is called.
 */
using System.Security;

namespace Farhold.Game.App.Storage;

/// <summary>Keeps one BSON file per value under the data folder, with a manifest of their ages and expiries.</summary>
public sealed class LocalStorageService : ILocalStorageService
{
    private const string FolderName = "LocalStorage";
    private const string ManifestName = "LocalStorage.manifest";

    private readonly string _rootPath;
    private readonly TimeProvider _time;
    private readonly Lock _cacheLock = new();
    /// <summary>
    /// Keyed by the name as the caller spelled it, so two spellings of one path make two records.
    /// After construction it is touched only under _cacheLock.
    /// </summary>
    private readonly Dictionary<string, LocalStorageFile> _cache;

    public LocalStorageService(string dataFolder, TimeProvider time)
    {
        _time = time;
        _rootPath = Path.GetFullPath(Path.Combine(dataFolder, FolderName));
        OwnerOnly.CreateFolder(_rootPath);
        // Get resolves names against _rootPath, so this must follow its assignment. A missing
        // manifest, or one without a list, gives no records; two records with one name would make
        // ToDictionary throw.
        _cache = (Get<ManifestFile>(ManifestName)?.Files ?? []).ToDictionary(file => file.Name);
    }

    private DateTime Now => _time.GetUtcNow().UtcDateTime;

    public T? Get<T>(string filename)
    {
        var path = AllowedPath(filename);
        return File.Exists(path) ? BsonDocument.Read<T>(File.ReadAllBytes(path)) : default;
    }

    public async Task<T?> GetAsync<T>(string filename)
    {
        var path = AllowedPath(filename);
        return File.Exists(path) ? BsonDocument.Read<T>(await File.ReadAllBytesAsync(path)) : default;
    }

    /// <summary>
    /// "No expiry" is recorded here as the last possible date, not as null.
    /// </summary>
    public void Save<T>(string filename, T data) => Save(filename, data, DateTime.MaxValue);

    /// <summary>
    /// The sum is worked out before anything is written, so a span that runs past DateTime.MaxValue
    /// throws and leaves the file alone.
    /// </summary>
    public void Save<T>(string filename, T data, TimeSpan timeToLive) => Save(filename, data, Now + timeToLive);

    public void Save<T>(string filename, T data, DateTime expirationDate)
    {
        var (path, bytes) = PrepareSave(filename, data);
        using (var file = new FileStream(path, Replacing))
            file.Write(bytes);
        // Comes after the file is closed, so a write that throws leaves the former record in
        // place.
        SetExpirationDate(filename, expirationDate);
    }

    public Task SaveAsync<T>(string filename, T data) => SaveAsync(filename, data, DateTime.MaxValue);

    public Task SaveAsync<T>(string filename, T data, TimeSpan timeToLive) =>
        SaveAsync(filename, data, Now + timeToLive);

    public async Task SaveAsync<T>(string filename, T data, DateTime expirationDate)
    {
        var (path, bytes) = PrepareSave(filename, data);
        await using (var file = new FileStream(path, Replacing))
            await file.WriteAsync(bytes);
        SetExpirationDate(filename, expirationDate);
    }

    /// <summary>
    /// With a null span the sum is null too, which records that the file never expires.
    /// </summary>
    public void SetTimeToLive(string filename, TimeSpan? timeToLive) => SetExpirationDate(filename, Now + timeToLive);

    /// <summary>
    /// Replaces the whole record: Created becomes the present time as well, and a name without a
    /// record gets one. The file itself is neither checked nor touched.
    /// </summary>
    public void SetExpirationDate(string filename, DateTime? date)
    {
        lock (_cacheLock)
            _cache[filename] = new LocalStorageFile(filename, Now.ToUnixTime(), date?.ToUnixTime());
    }

    public void Delete(string filename) => Delete(filename, AllowedPath(filename));

    public Task DeleteAsync(string filename)
    {
        // Resolved outside the task, so a forbidden name throws at the call itself and not when
        // the task is awaited.
        var path = AllowedPath(filename);
        return Task.Run(() => Delete(filename, path));
    }

    public void DeleteFilesOlderThan(TimeSpan time) => DeleteFilesOlderThan(Now - time);

    /// <summary>
    /// Compares whole seconds, so a file recorded in the same second as the date is kept.
    /// </summary>
    public void DeleteFilesOlderThan(DateTime date) => DeleteWhere(file => file.Created < date.ToUnixTime());

    public void DeleteAllExpiredFiles()
    {
        var now = Now.ToUnixTime();
        // A null expiry compares as false, so such files stay. A file that expires at second 100
        // is kept at 100 and goes at 101.
        DeleteWhere(file => file.Expires < now);
    }

    public void SaveManifest()
    {
        // Save ends in SetExpirationDate, which takes this lock again; that works because a Lock
        // lets the thread that holds it enter once more. The records are copied before Save adds
        // one for the manifest, so the first manifest written does not list itself.
        lock (_cacheLock)
            Save(ManifestName, new ManifestFile([.. _cache.Values]));
    }

    // File.Delete forgives a missing file, but not a missing folder.
    private static void DeleteIfPresent(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    // Serialising comes first, so that a value that cannot be written leaves the old file as it was.
    private (string Path, byte[] Bytes) PrepareSave<T>(string filename, T data)
    {
        var path = AllowedPath(filename);
        var bytes = BsonDocument.Write(data);
        // A name may contain folders: "a/b" needs "a" to exist before the file is opened. The
        // parent is never null, because AllowedPath refuses the root folder itself.
        OwnerOnly.CreateFolder(Path.GetDirectoryName(path)!);
        return (path, bytes);
    }

    // Like writing all bytes, but a new file is for its owner alone.
    private static FileStreamOptions Replacing => OwnerOnly.ForWriting(FileMode.Create);

    private void Delete(string filename, string path)
    {
        // The file goes before the record, so if deleting throws, the record remains and a later
        // sweep can still find the file.
        DeleteIfPresent(path);
        lock (_cacheLock)
            _cache.Remove(filename);
    }

    private void DeleteWhere(Func<LocalStorageFile, bool> isDue)
    {
        lock (_cacheLock)
        {
            // The due records are copied to a list first, because the loop removes entries from
            // the dictionary they come from.
            foreach (var file in _cache.Values.Where(isDue).ToList())
            {
                _cache.Remove(file.Name);
                DeleteIfPresent(AllowedPath(file.Name));
            }
        }
    }

    private string AllowedPath(string filename)
    {
        // The relative path is worked out with the platform's own rule for letter case.
        var path = Path.GetFullPath(filename, _rootPath);
        var inside = Path.GetRelativePath(_rootPath, path);
        // "a/../b" resolves to "b" and passes, "../b" begins with ".." and is refused, and the
        // root itself gives ".". The first segment is compared whole, so a file called "..b" is
        // allowed. A rooted result means that no relative path exists, as between two Windows
        // drives.
        var escapes = Path.IsPathRooted(inside) || inside.Split(Path.DirectorySeparatorChar)[0] is "." or "..";
        return escapes ? throw new SecurityException("Not allowed") : path;
    }
}
