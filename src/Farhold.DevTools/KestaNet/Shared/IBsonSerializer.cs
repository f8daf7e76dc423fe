namespace Farhold.DevTools.KestaNet.Shared;

/// <summary>Turns records into BSON documents and back.</summary>
public interface IBsonSerializer
{
    byte[] SerializeObject(object entity);

    T? DeserializeObject<T>(byte[] data);

    /// <summary>Reads a document whose elements are the items of a list.</summary>
    T? DeserializeArray<T>(byte[] data);
}
