namespace ClientInterface;

/// <summary>The receiving half that all connections share: framing, and a queue for the consumer.</summary>
public abstract class BaseConnection(int maxPacketSize) : IConnection
{
    private readonly PacketFramer _framer = new(maxPacketSize);
    private readonly Mailbox<GamePacket> _receivedPackets = new();
    private volatile IGamePacketDebugInspector? _inspector;

    public abstract event Action<IConnection>? Disconnected;

    public abstract bool IsConnected { get; }

    protected IGamePacketDebugInspector? Inspector => _inspector;

    public abstract void Send(GamePacket message);

    public abstract void Disconnect();

    public GamePacket? Receive() => _receivedPackets.TryTake();

    // What is still queued at the end is dropped: delivered late, it could undo what the game did about the disconnect.
    public Task<GamePacket?> ReceiveAsync() =>
        IsConnected ? _receivedPackets.Take() : Task.FromResult<GamePacket?>(null);

    public void SetDebugPacketInspector(IGamePacketDebugInspector? inspector) => _inspector = inspector;

    protected void ProcessReceivedBytes(ReadOnlySpan<byte> bytes)
    {
        foreach (var packet in _framer.Feed(bytes, Inspector))
            _receivedPackets.Post(packet);
    }

    /// <summary>Completes every receiver, waiting or yet to come, with no packet.</summary>
    protected void FlushPacketRequestQueue() => _receivedPackets.Close();
}
