using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Farhold.Game.App.Configuration;

/// <summary>Splits the remote configuration into the sections that carry a <see cref="ConfigAttribute"/>.</summary>
public sealed class ConfigService : IConfigService
{
    private static readonly Lazy<Dictionary<string, Type>> SupportedSections = new(FindSections);

    private Dictionary<Type, object> _sections = [];

    /// <summary>
    /// Replaces every section by what the document holds. A value that cannot be read is logged and taken as absent,
    /// so that one bad value does not keep every player out; a document that is no object at all changes nothing.
    /// </summary>
    public void Update(string masterJson)
    {
        // Without this a text that looks like a date, such as a maintenance message, would come back reformatted.
        using var reader = new JsonTextReader(new StringReader(masterJson));
        reader.DateParseHandling = DateParseHandling.None;

        JObject document;
        try
        {
            document = JObject.Load(reader);
        }
        catch (JsonException failure)
        {
            Unreadable("document", failure.Message);
            return;
        }

        var sections = new Dictionary<Type, object>();
        foreach (var (key, value) in document)
        {
            if (!SupportedSections.Value.TryGetValue(key, out var type))
                continue;
            if (value is JObject section)
                sections[type] = section.ToObject(type, Lenient(key))!;
            else
                Unreadable($"section '{key}'", $"it is {value?.Type.ToString() ?? "missing"}, not an object");
        }
        _sections = sections;
    }

    private static void Unreadable(string what, string problem) =>
        BadData.Report($"the remote configuration's {what}", $"taken as absent: {problem}");

    // A value of the wrong kind leaves its field at the default; the rest of the section still applies.
    private static JsonSerializer Lenient(string key)
    {
        var serializer = JsonSerializer.CreateDefault();
        serializer.ContractResolver = PlainContracts.Instance;
        serializer.Error += (_, error) =>
        {
            if (error.CurrentObject != error.ErrorContext.OriginalObject)
                return;
            Unreadable($"value '{key}.{error.ErrorContext.Path}'", error.ErrorContext.Error.Message);
            error.ErrorContext.Handled = true;
        };
        return serializer;
    }

    public T Get<T>()
        where T : class, new() => _sections.TryGetValue(typeof(T), out var section) ? (T)section : new T();

    private static Dictionary<string, Type> FindSections() =>
        typeof(ConfigService)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(ConfigAttribute), inherit: false))
            .ToDictionary(type => type.GetCustomAttribute<ConfigAttribute>()!.Key, StringComparer.Ordinal);
}
