namespace Farhold.DevTools.KestaNet.Shared;

/// <summary>Turns records into JSON and back.</summary>
public interface IJsonSerializer
{
    string Serialize(object? entity);

    T? Deserialize<T>(string json);
}
