using System.Net;

namespace ClientInterface;

/// <summary>A server's way to be reached. Disposing it fails a waiting accept and leaves accepted streams open.</summary>
public interface ITransportListener : IDisposable
{
    IPEndPoint Endpoint { get; }

    Task<ITransport> Accept(CancellationToken cancellation = default);
}
