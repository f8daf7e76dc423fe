/*
 * Runs a Client over an in-memory network on the Pump's virtual time, while the test plays the
 * server by hand. The rig is also the client's connector, so Connect can note the time of each
 * attempt. Nothing moves until a call settles or advances the pump.
 */
using System.Net;
using ClientInterface;
using Common;

namespace Farhold.Protocol.Tests.Support;

/// <summary>A running client on one pumped thread, with the test in the server's seat.</summary>
internal sealed class ClientRig : ITransportConnector, IDisposable
{
    private static readonly IPEndPoint Endpoint = new(IPAddress.Loopback, 4000);

    /// <summary>
    /// Field initialisers run before the constructor body, so the pump is already the current
    /// synchronization context when the client starts.
    /// </summary>
    private readonly Pump _pump = new();
    private readonly MemoryNetwork _network = new();

    public ClientRig(bool listening = true)
    {
        Listener = _network.Listen(Endpoint);
        // Closes the listener again, so that attempts meet an endpoint where nobody listens.
        if (!listening)
            Listener.Dispose();

        Client = new Client(
            new()
            {
                Connector = this,
                Time = _pump.Time,
                Scheduler = ClientOptions.OnCallingThread,
                Log = Log.Add,
            }
        );
        Client.Initialize([Endpoint], action => _pump.Post(_ => RunOnGameThread(action), null));
        Client.Disconnected += () => Disconnects++;
        Running = Client.Run();
    }

    public Client Client { get; }
    public ITransportListener Listener { get; }
    public Task Running { get; }
    public int Disconnects { get; private set; }
    public List<string> Log { get; } = [];
    public List<Exception> Failures { get; } = [];

    /// <summary>When each attempt to connect began, in milliseconds.</summary>
    public List<int> Attempts { get; } = [];

    public Task<ITransport> Connect(IPEndPoint endpoint, CancellationToken cancellation)
    {
        Attempts.Add(_pump.ElapsedMs);
        return _network.Connect(endpoint, cancellation);
    }

    /// <summary>Answers the handshake of the attempt that is waiting.</summary>
    public ITransport Accept(VersionStatus status = VersionStatus.Supported)
    {
        // The client's attempt must already be waiting here; Done fails the test instead of
        // waiting for it.
        var transport = Listener.Accept().Done();
        var handshake = Handshake.Answer(transport, _ => status, new byte[Handshake.BlockSize]);
        _pump.Settle();
        Assert.Equal(status == VersionStatus.Supported, handshake.Done());
        return transport;
    }

    public void Write(ITransport server, byte[] bytes)
    {
        Assert.Equal(bytes.Length, server.SendAsync(bytes).AsTask().Done());
        _pump.Settle();
    }

    /// <summary>Whether the client has closed its end, whatever it wrote before.</summary>
    public bool IsClosed(ITransport server)
    {
        // Asks for 65535 bytes, which is meant to outlast anything the client wrote. The read then
        // fails at the end of the stream, or stays pending with no exception, which gives false.
        var read = server.ReceiveExactly(ushort.MaxValue);
        _pump.Settle();
        return read.Exception?.InnerException is EndOfStreamException;
    }

    public void Advance(int milliseconds) => _pump.Advance(milliseconds);

    public void Dispose()
    {
        Client.Shutdown();
        // Lets the shutdown's continuations run while the pump is still in place.
        _pump.Settle();
        _pump.Dispose();
    }

    private void RunOnGameThread(Action action)
    {
        // Keeps a failure from escaping through Settle; tests have to look in Failures.
        if (Record.Exception(action) is { } failure)
            Failures.Add(failure);
    }
}
