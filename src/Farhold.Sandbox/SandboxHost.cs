using System.Net;
using System.Net.Sockets;
using Farhold.Sandbox.Cloud;
using Farhold.Sandbox.Server;

namespace Farhold.Sandbox;

/// <summary>The game server and the cloud, started together: on loopback ports, or inside a test.</summary>
public sealed class SandboxHost : IAsyncDisposable
{
    private const int InMemoryPort = 7777;

    private CloudHttpServer? _web;

    private SandboxHost(SandboxOptions options, Func<ITransportListener> listen)
    {
        Cloud = new CloudService(options.Cloud, options.Time, options.Log, options.Tell);
        if (options.ConfigJson is { } document)
        {
            Cloud.Configuration.Replace(document);
        }

        Server = new GameServer(options, Cloud, listen());
        Cloud.Configuration.SetGameServer(Server.Endpoint.Address.ToString(), GamePort);
    }

    public CloudService Cloud { get; }

    public GameServer Server { get; }

    public string CloudUrl => Cloud.BaseUrl;

    public int GamePort => Server.Endpoint.Port;

    /// <summary>Serves on loopback, from the thread pool.</summary>
    /// <exception cref="IOException">A port is taken.</exception>
    /// <exception cref="FormatException">The configuration document is malformed.</exception>
    public static Task<SandboxHost> Start(SandboxOptions options) =>
        Task.Run(async () =>
        {
            var host = new SandboxHost(options, () => ListenOnLoopback(options.GamePort));
            try
            {
                host._web = await CloudHttpServer.Start(host.Cloud, options.CloudPort);
                return host;
            }
            catch
            {
                await host.DisposeAsync();
                throw;
            }
        });

    /// <summary>Serves without sockets or threads: on the caller's synchronization context and the options' clock.</summary>
    public static SandboxHost StartInMemory(SandboxOptions options, MemoryNetwork network) =>
        new(options, () => network.Listen(new IPEndPoint(IPAddress.Loopback, InMemoryPort)));

    public async ValueTask DisposeAsync()
    {
        Server.Dispose();
        if (_web is not null)
        {
            await _web.DisposeAsync();
        }
    }

    private static TcpTransportListener ListenOnLoopback(int port)
    {
        try
        {
            return new TcpTransportListener(new IPEndPoint(IPAddress.Loopback, port));
        }
        catch (SocketException failure)
        {
            throw new IOException($"The game server cannot listen on port {port}: {failure.Message}.", failure);
        }
    }
}
