/*
 * Connects clients to listeners through a dictionary keyed by endpoint. Connect makes a pair of
 * linked transports, posts the server's end to the listener's mailbox and returns the client's end
 * at once, without waiting for Accept to take the other.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace ClientInterface;

/// <summary>A network inside the process: it needs no ports, threads or clock, so client and server can share a thread.</summary>
public sealed class MemoryNetwork : ITransportConnector
{
    private readonly ConcurrentDictionary<IPEndPoint, Listener> _listeners = new();

    public ITransportListener Listen(IPEndPoint endpoint)
    {
        var listener = new Listener(this, endpoint);
        return _listeners.TryAdd(endpoint, listener)
            ? listener
            : throw new SocketException((int)SocketError.AddressAlreadyInUse);
    }

    public Task<ITransport> Connect(IPEndPoint endpoint, CancellationToken cancellation = default)
    {
        var (client, server) = MemoryTransport.CreatePair();
        // Post fails if the listener closes after the lookup, so that race too ends as a refused
        // connection.
        return _listeners.TryGetValue(endpoint, out var listener) && listener.Arrivals.Post(server)
            ? Task.FromResult<ITransport>(client)
            : Task.FromException<ITransport>(new SocketException((int)SocketError.ConnectionRefused));
    }

    private sealed class Listener(MemoryNetwork network, IPEndPoint endpoint) : ITransportListener
    {
        public Mailbox<ITransport> Arrivals { get; } = new();
        public IPEndPoint Endpoint => endpoint;

        public async Task<ITransport> Accept(CancellationToken cancellation = default) =>
            await Arrivals.Take(cancellation) ?? throw new ObjectDisposedException(nameof(ITransportListener));

        public void Dispose()
        {
            // Matching key and value keeps a repeated Dispose from removing a newer listener on
            // the same endpoint. The mailbox closes before it is drained, so no arrival can slip
            // in afterwards and leave its client unanswered.
            network._listeners.TryRemove(KeyValuePair.Create(endpoint, this));
            Arrivals.Close();
            while (Arrivals.TryTake() is { } unaccepted)
                unaccepted.Dispose();
        }
    }
}
