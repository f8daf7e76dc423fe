namespace Farhold.DevTools.Server;

/// <summary>The server of the network scenes: HTTP and reliable UDP on one loopback port, forgetting all when it stops.</summary>
public sealed class TestServer : IDisposable
{
    private const int FreePortAttempts = 10;

    private readonly HttpFront _http;
    private readonly UdpFront _udp;

    private TestServer(TestBackend backend, string connectionKey) =>
        (_http, _udp) = (new(backend), new(backend, connectionKey));

    public int Port { get; private set; }

    /// <summary>Listens on the options' port, or on any free one for 0.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<TestServer> Start(DevOptions options, Action<string> log)
    {
        var backend = new TestBackend(log);
        // A port that is free for HTTP may be taken for UDP.
        for (var attempt = 0; attempt < (options.Port == 0 ? FreePortAttempts : 1); attempt++)
        {
            var server = new TestServer(backend, options.ConnectionKey);
            var isListening = false;
            try
            {
                server.Port = await server._http.Listen(options.Port);
                isListening = server._udp.TryListen(server.Port);
                if (isListening)
                    return server;
            }
            finally
            {
                if (!isListening)
                    server.Dispose();
            }
        }
        throw new IOException($"The UDP port {options.Port} is taken.");
    }

    public void Dispose()
    {
        _udp.Dispose();
        _http.Dispose();
    }
}
