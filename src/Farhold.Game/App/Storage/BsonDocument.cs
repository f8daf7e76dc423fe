using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Farhold.Game.App.Storage;

/// <summary>Turns a record into one BSON document and back.</summary>
internal static class BsonDocument
{
    public static byte[] Write<T>(T data)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BsonDataWriter(buffer))
            new JsonSerializer().Serialize(writer, data);
        return buffer.ToArray();
    }

    /// <summary>Reads the first document and ignores whatever follows it.</summary>
    public static T? Read<T>(byte[] bytes)
    {
        using var reader = new BsonDataReader(new MemoryStream(bytes));
        return new JsonSerializer().Deserialize<T>(reader);
    }
}
