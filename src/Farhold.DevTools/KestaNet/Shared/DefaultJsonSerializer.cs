using Newtonsoft.Json;

namespace Farhold.DevTools.KestaNet.Shared;

/// <summary>Writes members under their declared names, and reads them in any letter case.</summary>
public sealed class DefaultJsonSerializer : IJsonSerializer
{
    public string Serialize(object? entity) => JsonConvert.SerializeObject(entity);

    public T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json);
}
