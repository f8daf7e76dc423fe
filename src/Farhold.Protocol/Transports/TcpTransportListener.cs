using System.Net;
using System.Net.Sockets;

namespace ClientInterface;

/// <summary>Accepts TCP streams. Given port 0 it takes a free one, which <see cref="Endpoint"/> then tells.</summary>
public sealed class TcpTransportListener : ITransportListener
{
    private readonly TcpListener _listener;

    public TcpTransportListener(IPEndPoint endpoint)
    {
        _listener = new TcpListener(endpoint);
        _listener.Start();
        Endpoint = (IPEndPoint)_listener.LocalEndpoint;
    }

    public IPEndPoint Endpoint { get; }

    public async Task<ITransport> Accept(CancellationToken cancellation = default)
    {
        var socket = await _listener.AcceptSocketAsync(cancellation);
        socket.NoDelay = true;
        return new SocketTransport(socket);
    }

    public void Dispose() => _listener.Dispose();
}
