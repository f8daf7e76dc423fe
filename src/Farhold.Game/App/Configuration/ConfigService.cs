using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Farhold.Game.App.Configuration;

/// <summary>Splits the remote configuration into the sections that carry a <see cref="ConfigAttribute"/>.</summary>
public sealed class ConfigService : IConfigService
{
    private static readonly Lazy<Dictionary<string, Type>> SupportedSections = new(FindSections);

    private Dictionary<Type, object> _sections = [];

    public void Update(string masterJson)
    {
        // Without this a text that looks like a date, such as a maintenance message, would come back reformatted.
        using var reader = new JsonTextReader(new StringReader(masterJson));
        reader.DateParseHandling = DateParseHandling.None;

        var sections = new Dictionary<Type, object>();
        foreach (var (key, value) in JObject.Load(reader))
        {
            if (!SupportedSections.Value.TryGetValue(key, out var type))
                continue;
            if (value is not JObject section)
                throw new JsonSerializationException($"The configuration section '{key}' is not an object.");

            sections[type] = section.ToObject(type)!;
        }
        _sections = sections;
    }

    public T Get<T>()
        where T : class, new() => _sections.TryGetValue(typeof(T), out var section) ? (T)section : new T();

    private static Dictionary<string, Type> FindSections() =>
        typeof(ConfigService)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(ConfigAttribute), inherit: false))
            .ToDictionary(type => type.GetCustomAttribute<ConfigAttribute>()!.Key, StringComparer.Ordinal);
}
