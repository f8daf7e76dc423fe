namespace ClientInterface;

/// <summary>Whole reads and writes over a stream that moves bytes in pieces.</summary>
public static class TransportExtensions
{
    public static async Task<byte[]> ReceiveExactly(
        this ITransport transport,
        int count,
        CancellationToken cancellation = default
    )
    {
        var bytes = new byte[count];
        for (var filled = 0; filled < count; )
        {
            var read = await transport.ReceiveAsync(bytes.AsMemory(filled), cancellation);
            filled += read > 0 ? read : throw new EndOfStreamException();
        }
        return bytes;
    }

    public static async ValueTask SendAll(
        this ITransport transport,
        ReadOnlyMemory<byte> bytes,
        CancellationToken cancellation = default
    )
    {
        while (!bytes.IsEmpty)
        {
            var sent = await transport.SendAsync(bytes, cancellation);
            bytes = sent > 0 ? bytes[sent..] : throw new IOException("The stream takes no more bytes.");
        }
    }
}
