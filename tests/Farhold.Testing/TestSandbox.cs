using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Farhold.Engine.Hosting;
using Farhold.Game.Sdk;
using Farhold.Sandbox;
using Farhold.Sandbox.Cloud;

namespace Farhold.Testing;

/// <summary>A sandbox in memory, on virtual time. It outlives the games that play against it, which pump it.</summary>
public sealed class TestSandbox : ITransportConnector, IDisposable
{
    private readonly Pump _pump = new();
    private readonly MemoryNetwork _network = new();
    private readonly SdkSettings _sdk;
    private readonly List<string> _told = [];
    private bool _isServerStopped;
    private int _connections;

    /// <param name="sdk">The installation's id and secret, which the game and the cloud share; new ones by default.</param>
    public TestSandbox(Func<SandboxOptions, SandboxOptions>? adjust = null, SdkSettings? sdk = null)
    {
        _sdk = sdk ?? new();
        var options = new SandboxOptions(new CloudOptions(_sdk.ClientId, _sdk.ClientSecret))
        {
            Time = Time,
            Seed = 1,
            Log = line => Failed?.Invoke(line),
            Tell = _told.Add,
        };
        Do(() => Host = SandboxHost.StartInMemory(adjust?.Invoke(options) ?? options, _network));
        // An offer would greet every hero above the first level, in tests that are about something else.
        SetOfferPopups(enabled: false);
    }

    /// <summary>The sandbox has logged a failure of its own.</summary>
    public event Action<string>? Failed;

    public VirtualTime Time { get; } = new();
    public SandboxHost Host { get; private set; } = null!;

    /// <summary>While set, the game server reads nothing: handshakes and requests wait, and are answered late.</summary>
    public bool IsStalled { get; set; }

    /// <summary>While set, every new connection of a game misbehaves so once its handshake is over.</summary>
    public WireFault? Wire { get; set; }

    /// <summary>Connections that games have opened, successful or not.</summary>
    public int Connections => _connections;

    /// <summary>What a game needs to reach this sandbox.</summary>
    public GameOptions GameOptions() =>
        new()
        {
            Settings = new GameSettings { Sdk = _sdk },
            Connector = this,
            HttpHandler = Host.Cloud.CreateHandler(),
            Resolver = _ => Task.FromResult<IPAddress[]>([IPAddress.Loopback]),
            Notices = [.. _told],
        };

    /// <summary>Takes effect when a game next reads the configuration.</summary>
    public void SetOfferPopups(bool enabled) =>
        Host.Cloud.Configuration.Set(
            "FeatureKillSwitch",
            $$"""
            { "Features": [
              { "Name": "Parties", "Enabled": true },
              { "Name": "ShopOfferPopups", "Enabled": {{(enabled ? "true" : "false")}} }
            ] }
            """
        );

    /// <summary>Drops every player, and refuses connections until <see cref="StartServer"/>. The cloud stays up.</summary>
    public void StopServer()
    {
        _isServerStopped = true;
        Do(Host.Server.DropConnections);
    }

    public void StartServer()
    {
        Do(() => Host.Server.Restart());
        _isServerStopped = false;
    }

    async Task<ITransport> ITransportConnector.Connect(IPEndPoint endpoint, CancellationToken cancellation)
    {
        Interlocked.Increment(ref _connections);
        if (_isServerStopped)
            throw new SocketException((int)SocketError.ConnectionRefused);
        var transport = await _network.Connect(endpoint, cancellation);
        return Wire is { } fault ? new ScriptedWire(transport, fault) : transport;
    }

    /// <summary>Runs code as the sandbox's own, then whatever else the sandbox has waiting.</summary>
    public void Do(Action? action = null)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_pump);
        try
        {
            action?.Invoke();
            if (!IsStalled)
                _pump.Drain();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    public void Dispose() => Do(Host.Server.Dispose);

    private sealed class Pump : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

        public void Drain()
        {
            while (_posted.TryDequeue(out var work))
                work.Callback(work.State);
        }
    }
}
