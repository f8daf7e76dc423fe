using System.Net.Sockets;

namespace ClientInterface;

/// <summary>A byte stream over a connected TCP socket, which it owns.</summary>
public sealed class SocketTransport(Socket socket) : ITransport
{
    public bool IsConnected => socket.Connected;

    public ValueTask<int> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
        socket.ReceiveAsync(buffer, cancellation);

    public ValueTask<int> SendAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancellation = default) =>
        socket.SendAsync(bytes, cancellation);

    public void Dispose()
    {
        try
        {
            if (socket.Connected)
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // The peer or another thread closed it first.
        }
        socket.Dispose();
    }
}
