/*
 * Forwards each call unchanged to the StoredSettings it was built with and keeps no copy, so code
 * that goes to the same settings directly, as StoredDates does, works on the same values.
 */
namespace Farhold.Game.App.Storage;

/// <summary>Offers the engine's stored settings as a service.</summary>
public sealed class LocalKeyValueStorage(StoredSettings settings) : ILocalKeyValueStorage
{
    public bool HasKey(string key) => settings.Has(key);

    public int GetInt(string key, int defaultValue = 0) => settings.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => settings.SetInt(key, value);

    public string GetString(string key, string defaultValue = "") => settings.GetString(key, defaultValue);

    public void SetString(string key, string value) => settings.SetString(key, value);

    public float GetFloat(string key, float defaultValue = 0) => settings.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => settings.SetFloat(key, value);
}
