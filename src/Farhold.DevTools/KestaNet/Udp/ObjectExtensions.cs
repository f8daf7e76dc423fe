namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>The payloads of UDP messages.</summary>
public static class ObjectExtensions
{
    /// <summary>An identifier travels as its 16 bytes, anything else as a BSON document.</summary>
    public static byte[] ToBytes(this object? payload) =>
        payload switch
        {
            null => [],
            Guid id => id.ToByteArray(),
            _ => new DefaultBsonSerializer().SerializeObject(payload),
        };
}
