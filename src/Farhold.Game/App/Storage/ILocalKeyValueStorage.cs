/*
 * Reads and writes ints, strings and floats under string keys, where HasKey tells a missing key
 * from one that holds the default value.
 */
namespace Farhold.Game.App.Storage;

/// <summary>The settings stored on this device.</summary>
public interface ILocalKeyValueStorage
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    float GetFloat(string key, float defaultValue = 0);

    void SetFloat(string key, float value);
}
