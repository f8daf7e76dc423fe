using ClientInterface;

namespace Farhold.Protocol.Tests.Support;

/// <summary>Bytes as hex text, which is how the tests state and compare them.</summary>
internal static class Wire
{
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", "").Replace("|", ""));

    public static void AssertHex(string expected, byte[] actual) =>
        Assert.Equal(Convert.ToHexString(Bytes(expected)), Convert.ToHexString(actual));

    public static byte[] Delta(ISerializable source) => WireFormat.Write(source, delta: true);

    /// <summary>The same message or view with nothing left to send.</summary>
    public static T Sent<T>(this T source)
        where T : ISerializable
    {
        Delta(source);
        return source;
    }

    public static byte[] Framed(params GamePacket[] packets)
    {
        using var stream = new MemoryStream();
        foreach (var packet in packets)
            packet.Serialize(new BinaryWriter(stream));
        return stream.ToArray();
    }

    /// <summary>The result of a task that must have finished.</summary>
    public static T Done<T>(this Task<T> task)
    {
        Assert.True(task.IsCompleted, "The task is still pending.");
        return task.GetAwaiter().GetResult();
    }
}
