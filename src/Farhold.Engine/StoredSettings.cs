/*
 * Holds settings as doubles and strings in a dictionary and mirrors them to a JSON file. The
 * constructor loads the file once; after that the getters and setters work on memory alone, and a
 * setter or deletion raises _changed only when it alters something. SaveIfDue hands pending
 * changes to Save at most every two seconds, and Save writes the whole dictionary. Once
 * construction is over, one lock guards the dictionary.
 */
using System.Text.Json;

namespace Farhold.Engine;

/// <summary>Numbers and texts kept between runs, in a file that is only ever replaced whole.</summary>
public sealed class StoredSettings
{
    public const string FileName = "preferences.json";
    private const float SecondsBetweenSaves = 2;

    /// <summary>
    /// Each value is a double or a string; Write casts whatever is not a double to string, so a
    /// third type would throw there.
    /// </summary>
    private readonly Dictionary<string, object> _values = [];
    private readonly Lock _gate = new();
    private readonly LogBook _log;
    /// <summary>
    /// Null means memory only: Save then returns before it writes.
    /// </summary>
    private string? _path;
    private string? _readFailure;
    private bool _changed;
    private float _nextSave;

    /// <summary>Reads the settings at <paramref name="path"/>; without a path they live in memory only.</summary>
    public StoredSettings(string? path, LogBook log)
    {
        _path = path;
        _log = log;
        if (File.Exists(path))
            Read(path);
    }

    /// <summary>
    /// A copy made under the lock, so a caller can delete keys while going through it.
    /// </summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (_gate)
                return [.. _values.Keys];
        }
    }

    public bool Has(string key) => Find(key) is not null;

    /// <summary>
    /// A fraction is dropped, so a stored 2.9 reads as 2. A missing key or a text gives the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Find(key) is double value ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is double value ? (float)value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>
    /// JSON has no NaN or infinity, and the writer would throw an exception that Save does not
    /// catch, so these become 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void Delete(string key)
    {
        lock (_gate)
            _changed |= _values.Remove(key);
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _changed |= _values.Count > 0;
            _values.Clear();
        }
    }

    /// <summary>Writes changes now. They are also written every few seconds, on pause and on quit.</summary>
    public void Save()
    {
        lock (_gate)
        {
            if (!_changed || _path is null)
                return;

            try
            {
                KeptFile.Write(_path, Write);
                // Reached only if the write succeeded; after a failure the flag stays up and a
                // later call tries again.
                _changed = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _log.Write(LogSeverity.Warning, $"The stored settings could not be saved: {exception.Message}");
            }
        }
    }

    internal void SaveIfDue(float now)
    {
        // Not when it happened: nobody listens to the log that early.
        if (Interlocked.Exchange(ref _readFailure, null) is { } failure)
            _log.Write(LogSeverity.Warning, $"The stored settings could not be read: {failure}");

        if (!_changed || now < _nextSave)
            return;

        // Moved on before saving, so a failing write also waits: after a try at 10 the next comes
        // at 12 or later.
        _nextSave = now + SecondsBetweenSaves;
        Save();
    }

    private object? Find(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    private void Set(string key, object value)
    {
        lock (_gate)
        {
            // Compares by value, so storing 5 over 5 causes no write, while a text over a number
            // does.
            _changed |= !value.Equals(_values.GetValueOrDefault(key));
            _values[key] = value;
        }
    }

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            if (value is double number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    private void Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // A repeated name keeps its last value. A boolean, null or nested value makes
            // GetDouble throw, which rejects the whole file.
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Entries read before the failure go too, so half a file never counts as settings.
            _values.Clear();
            _readFailure = exception.Message;

            // A file that can be neither read nor moved is left alone: this run keeps its settings in memory.
            if (KeptFile.SetAside(path) is null)
                _path = null;
        }
    }
}
