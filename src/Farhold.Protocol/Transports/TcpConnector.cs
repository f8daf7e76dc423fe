using System.Net;
using System.Net.Sockets;

namespace ClientInterface;

/// <summary>Reaches servers over TCP.</summary>
public sealed class TcpConnector : ITransportConnector
{
    public async Task<ITransport> Connect(IPEndPoint endpoint, CancellationToken cancellation = default)
    {
        // Packets are batched above this layer, so the socket need not hold small writes back.
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(endpoint, cancellation);
            return new SocketTransport(socket);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
