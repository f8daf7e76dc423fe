namespace ClientInterface;

/// <summary>Carries packets both ways until it ends, which it does once. It has a single consumer.</summary>
public interface IConnection
{
    bool IsConnected { get; }

    event Action<IConnection>? Disconnected;

    /// <summary>Queues a packet from any thread. An ended connection drops it silently.</summary>
    void Send(GamePacket message);

    /// <summary>The next packet if one is queued.</summary>
    GamePacket? Receive();

    /// <summary>The next packet, or null once the connection has ended, even with packets still queued.</summary>
    Task<GamePacket?> ReceiveAsync();

    void Disconnect();

    void SetDebugPacketInspector(IGamePacketDebugInspector? inspector);
}
