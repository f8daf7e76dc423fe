using System.Net.Sockets;

namespace ClientInterface;

/// <summary>Watches one connection, on whichever thread does the work. Implement only what you need.</summary>
public interface IGamePacketDebugInspector
{
    void OnPacketSend(GamePacket packet) { }

    void OnPacketReceive(GamePacket packet) { }

    void OnSocketEndSend(int bytes, SocketError error) { }

    /// <summary>The first <paramref name="size"/> bytes are about to be written. The buffer is reused.</summary>
    void OnSocketBeginSend(byte[] buffer, int size) { }

    void OnSocketBeginReceive() { }

    void OnSocketEndReceive(int bytesRead, SocketError error) { }

    /// <summary>The packet's header is complete; its payload is not there yet.</summary>
    void OnPacketHeaderReceive(GamePacket currentPacket) { }
}
