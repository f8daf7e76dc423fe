namespace ClientInterface;

/// <summary>A request that was sent and awaits its one completion: a reader at the response, or an error.</summary>
internal sealed record PendingRequest(short RequestId, Action<ISerializer?, int, string> ResponseHandler);
