/*
 * Passes each message from a connected peer to the backend and sends the reply, if there is one,
 * to the same peer. Peers need the connection key, and nothing arrives until TryListen has opened
 * the port.
 */
using System.Net;
using LiteNetLib;

namespace Farhold.DevTools.Server;

/// <summary>The test server's UDP socket, on loopback. It answers on the library's own thread.</summary>
internal sealed class UdpFront : IDisposable
{
    private readonly NetManager _server;

    public UdpFront(TestBackend backend, string connectionKey)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(connectionKey);
        listener.NetworkReceiveEvent += (peer, reader, _, _) =>
        {
            // GetRemainingBytes copies the data out, which matters because AutoRecycle takes the
            // reader back once the handler returns.
            if (backend.AnswerUdp(reader.GetRemainingBytes()) is { } reply)
                peer.Send(reply, DeliveryMethod.ReliableUnordered);
        };
        _server = new NetManager(listener)
        {
            AutoRecycle = true,
            UnsyncedEvents = true,
            IPv6Enabled = false,
        };
    }

    public bool TryListen(int port) => _server.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port);

    public void Dispose() => _server.Stop();
}
