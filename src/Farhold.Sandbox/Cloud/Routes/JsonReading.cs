/*
 * Looks up keys in JSON without throwing when one is absent or holds another kind of value. The
 * other methods build on At, whose default element has the kind Undefined and reads as empty text.
 */
using System.Text.Json;

namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>Reads a request body of any shape; what is missing reads as empty.</summary>
internal static class JsonReading
{
    /// <summary>
    /// TryGetProperty throws on anything but an object, hence the check first. It lets lookups
    /// chain: Text on a missing "receipt" is still empty.
    /// </summary>
    public static JsonElement At(this JsonElement json, string key) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value) ? value : default;

    /// <summary>
    /// Strings come without quotes, the number 5 as "5", and null as empty text.
    /// </summary>
    public static string Text(this JsonElement json, string key) => json.At(key).ToString();

    public static IEnumerable<JsonElement> Items(this JsonElement json, string key) =>
        json.At(key) is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : [];

    /// <summary>
    /// ToDictionary would throw on a repeated name, so only the first entry of each name is kept.
    /// </summary>
    public static Dictionary<string, string> Texts(this JsonElement json, string key) =>
        json.At(key) is { ValueKind: JsonValueKind.Object } map
            ? map.EnumerateObject()
                .DistinctBy(entry => entry.Name)
                .ToDictionary(entry => entry.Name, entry => entry.Value.ToString())
            : [];
}
