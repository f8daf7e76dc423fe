namespace ClientInterface;

/// <summary>A connection to a peer in the same process that delivers only when flushed, and never ends.</summary>
public sealed class MemoryConnection() : BaseConnection(MaxPacketSize)
{
    public const int MaxPacketSize = 32 * 1024;

    private MemoryConnection? _other;

    public override event Action<IConnection>? Disconnected;

    public override bool IsConnected => true;

    /// <summary>Where the peer writes the bytes that the next <see cref="Flush"/> takes in.</summary>
    public BinaryWriter ReceiveWriter { get; } = new(new MemoryStream());

    /// <summary>Points this end at its peer. The way back takes a call of its own.</summary>
    public void Connect(MemoryConnection other) => _other = other;

    public override void Send(GamePacket message) =>
        message.Serialize(_other?.ReceiveWriter ?? throw new InvalidOperationException("The connection has no peer."));

    public void Flush()
    {
        var stream = (MemoryStream)ReceiveWriter.BaseStream;
        ProcessReceivedBytes(stream.GetBuffer().AsSpan(0, (int)stream.Length));
        stream.SetLength(0);
    }

    public override void Disconnect() => Disconnected?.Invoke(this);
}
