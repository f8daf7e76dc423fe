namespace Farhold.Testing;

/// <summary>How a server that passed its handshake misbehaves from then on.</summary>
public enum WireFault
{
    /// <summary>It closes the stream at once.</summary>
    CloseAfterHandshake,

    /// <summary>It ends the stream inside the payload of its first packet.</summary>
    CutInsidePayload,

    /// <summary>Every byte it sends is nonsense.</summary>
    Garble,

    /// <summary>It takes everything and answers nothing.</summary>
    Silent,
}

/// <summary>The client's end of a stream whose server misbehaves once its handshake is over.</summary>
public sealed class ScriptedWire(ITransport inner, WireFault fault) : ITransport
{
    // The status byte and the block.
    private const int HandshakeBytes = 1 + 16;

    private long _received;

    public bool IsConnected => inner.IsConnected;

    public async ValueTask<int> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        var allowed = fault switch
        {
            WireFault.CutInsidePayload => HandshakeBytes + GamePacket.HeaderSize + 1 - _received,
            WireFault.Silent when _received >= HandshakeBytes => long.MaxValue,
            _ => _received < HandshakeBytes ? HandshakeBytes - _received : long.MaxValue,
        };
        if (fault == WireFault.CloseAfterHandshake && _received >= HandshakeBytes || allowed <= 0)
        {
            inner.Dispose();
            return 0;
        }

        while (true)
        {
            var count = await inner.ReceiveAsync(buffer[..(int)Math.Min(buffer.Length, allowed)], cancellation);
            var wasPastHandshake = _received >= HandshakeBytes;
            _received += count;
            if (count == 0 || !wasPastHandshake)
                return count;
            if (fault == WireFault.Garble)
                buffer.Span[..count].Fill(0xFF);
            if (fault != WireFault.Silent)
                return count;
        }
    }

    public ValueTask<int> SendAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancellation = default) =>
        inner.SendAsync(bytes, cancellation);

    public void Dispose() => inner.Dispose();
}
