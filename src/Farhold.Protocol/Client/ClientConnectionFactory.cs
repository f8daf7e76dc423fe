using System.Net;
using Common;

namespace ClientInterface;

/// <summary>Makes one attempt to reach a server and pass its handshake.</summary>
public sealed class ClientConnectionFactory(ClientOptions options)
{
    /// <summary>A server that accepts the stream and then says nothing must not hold the client for ever.</summary>
    public static readonly TimeSpan AttemptDeadline = TimeSpan.FromSeconds(10);

    /// <summary>The connection, or null when the attempt failed, timed out or was cancelled.</summary>
    /// <exception cref="VersionNotSupportedException">The server turned the client away.</exception>
    public async Task<IConnection?> CreateConnection(IPEndPoint endpoint, CancellationToken cancellation)
    {
        using var attempt = new CancellationTokenSource(AttemptDeadline, options.Time);
        using var link = cancellation.Register(attempt.Cancel);
        ITransport? transport = null;
        try
        {
            transport = await options.Connector.Connect(endpoint, attempt.Token);
            await Handshake.Offer(transport, VersionSupportChecker.CurrentVersion, attempt.Token);
            cancellation.ThrowIfCancellationRequested();
            return new TcpConnection(transport, options.Time, options.Log);
        }
        catch (Exception failure)
        {
            transport?.Dispose();
            if (failure is VersionNotSupportedException)
                throw;
            return null;
        }
    }
}
