/*
 * Converts objects to BSON and back through Json.NET, in memory and with a new serializer for each
 * call. The two readers differ only in how they treat the root, which the caller must choose
 * because the bytes do not tell.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Farhold.DevTools.KestaNet.Shared;

/// <summary>Names elements as JSON does; an identifier is binary of subtype 4, in its mixed-endian form.</summary>
public sealed class DefaultBsonSerializer : IBsonSerializer
{
    public byte[] SerializeObject(object entity)
    {
        using var buffer = new MemoryStream();
        // The writer is closed before the bytes are taken, so nothing is left unflushed; ToArray
        // works on a closed MemoryStream.
        using (var writer = new BsonDataWriter(buffer))
            new JsonSerializer().Serialize(writer, entity);
        return buffer.ToArray();
    }

    public T? DeserializeObject<T>(byte[] data) => Read<T>(data, asArray: false);

    public T? DeserializeArray<T>(byte[] data) => Read<T>(data, asArray: true);

    private static T? Read<T>(byte[] data, bool asArray)
    {
        using var reader = new BsonDataReader(new MemoryStream(data)) { ReadRootValueAsArray = asArray };
        return new JsonSerializer().Deserialize<T>(reader);
    }
}
