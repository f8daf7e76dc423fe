namespace ClientInterface;

/// <summary>A connected byte stream. Disposing it closes both directions and ends a read that is waiting.</summary>
public interface ITransport : IDisposable
{
    bool IsConnected { get; }

    /// <summary>Reads what has arrived, waiting for at least one byte; 0 means that the stream has ended.</summary>
    ValueTask<int> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellation = default);

    /// <summary>Tells how many bytes were taken, which may be fewer than were offered.</summary>
    ValueTask<int> SendAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancellation = default);
}
