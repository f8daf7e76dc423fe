namespace ClientInterface;

/// <summary>Turns one message or view into bytes and back.</summary>
public static class WireFormat
{
    /// <summary>A delta carries only the dirty fields and cleans them; a full write carries all and cleans none.</summary>
    public static byte[] Write(ISerializable source, bool delta)
    {
        var writer = new BinaryWriterSerializer(delta);
        source.Serialize(writer);
        return writer.ToArray();
    }

    /// <summary>Fills the target in place and returns it.</summary>
    public static T Read<T>(T target, byte[] bytes, bool delta)
        where T : ISerializable
    {
        target.Serialize(new BinaryReaderSerializer(bytes, delta));
        return target;
    }

    /// <summary>Counts of bytes, elements and fields are signed 16-bit on the wire.</summary>
    internal static short Count(int count) =>
        count <= short.MaxValue
            ? (short)count
            : throw new InvalidOperationException($"A count of {count} does not fit the wire format.");
}
