using System.Text.Json;

namespace Farhold.Sdk.Runtime;

/// <summary>Reads a peer's JSON without trusting its shape: what is missing or of another type reads as nothing.</summary>
public static class Json
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: Strict) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Text(this JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public static long? Integer(this JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue(out long number) ? number : null;

    public static bool IsTrue(this JsonObject json, string key) => json[key]?.GetValueKind() == JsonValueKind.True;

    public static JsonObject Child(this JsonObject json, string key) => json[key] as JsonObject ?? [];

    public static IEnumerable<JsonObject> Objects(this JsonObject json, string key) =>
        (json[key] as JsonArray)?.OfType<JsonObject>() ?? [];

    public static Dictionary<string, string> Texts(this JsonObject json, string key)
    {
        var child = json.Child(key);
        return child.ToDictionary(entry => entry.Key, entry => child.Text(entry.Key));
    }

    public static JsonObject From(IEnumerable<KeyValuePair<string, string>> texts) =>
        new(texts.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
}
