using System.Net;

namespace ClientInterface;

/// <summary>The client's way to reach a server.</summary>
public interface ITransportConnector
{
    /// <summary>Opens a stream to the endpoint, or throws when nobody listens there.</summary>
    Task<ITransport> Connect(IPEndPoint endpoint, CancellationToken cancellation = default);
}
