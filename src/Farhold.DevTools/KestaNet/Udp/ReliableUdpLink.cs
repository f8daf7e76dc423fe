/*
 * Wraps a LiteNetLib client with one server peer. Connect starts the handshake and returns without
 * waiting for it, so Send only queues and Flush passes messages on when the state allows. Poll
 * must be called repeatedly: it delivers received messages to the callback on the calling thread,
 * then flushes what the handshake held back.
 */
using LiteNetLib;

namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>A link over a real socket.</summary>
public sealed class ReliableUdpLink : IUdpLink
{
    private readonly NetManager _client;
    private readonly NetPeer _server;

    // The library drops what is sent during its handshake, so messages wait here until that is over.
    private readonly Queue<(byte[] Message, DeliveryMethod Method)> _outbox = new();

    private ReliableUdpLink(NetManager client, NetPeer server) => (_client, _server) = (client, server);

    /// <exception cref="IOException">No socket can be opened, or the host is unknown.</exception>
    public static IUdpLink Connect(string host, int port, string key, Action<long, byte[]> received)
    {
        var listener = new EventBasedNetListener();
        // AutoRecycle reclaims the reader after this handler, so the bytes are copied out here.
        listener.NetworkReceiveEvent += (peer, reader, _, _) => received(peer.Id, reader.GetRemainingBytes());
        var client = new NetManager(listener) { AutoRecycle = true, IPv6Enabled = false };
        if (client.Start() && client.Connect(host, port, key) is { } server)
            return new ReliableUdpLink(client, server);

        // Releases what Start may have opened before the failure is reported.
        client.Stop();
        throw new IOException($"No UDP connection to {host}:{port} can be opened.");
    }

    public void Send(byte[] message, Reliability reliability)
    {
        // An undefined reliability throws here, before anything is queued.
        lock (_outbox)
            _outbox.Enqueue((message, MethodOf(reliability)));
        Flush();
    }

    public void Poll()
    {
        _client.PollEvents();
        Flush();
    }

    public void Dispose() => _client.Stop();

    private static DeliveryMethod MethodOf(Reliability reliability) =>
        reliability switch
        {
            Reliability.Unreliable => DeliveryMethod.Unreliable,
            Reliability.ReliableUnordered => DeliveryMethod.ReliableUnordered,
            Reliability.Sequenced => DeliveryMethod.Sequenced,
            Reliability.ReliableOrdered => DeliveryMethod.ReliableOrdered,
            _ => throw new ArgumentOutOfRangeException(nameof(reliability)),
        };

    private void Flush()
    {
        // Sending inside the lock keeps the queue's order when Send and Poll run on different
        // threads. Three messages queued during the handshake stay put, then leave first to last
        // at the first flush after it.
        lock (_outbox)
            while (_server.ConnectionState != ConnectionState.Outgoing && _outbox.TryDequeue(out var next))
                _server.Send(next.Message, next.Method);
    }
}
