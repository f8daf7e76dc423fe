namespace ClientInterface;

/// <summary>One end of a byte stream inside the process. Each write arrives as one piece, never joined to the next.</summary>
public sealed class MemoryTransport : ITransport
{
    private readonly Mailbox<byte[]> _incoming;
    private readonly Mailbox<byte[]> _outgoing;
    private ReadOnlyMemory<byte> _unread;
    private volatile bool _disposed;

    private MemoryTransport(Mailbox<byte[]> incoming, Mailbox<byte[]> outgoing)
    {
        _incoming = incoming;
        _outgoing = outgoing;
    }

    /// <summary>As with a socket, the peer's closing shows only in a read or a write.</summary>
    public bool IsConnected => !_disposed;

    public static (MemoryTransport Client, MemoryTransport Server) CreatePair()
    {
        Mailbox<byte[]> up = new();
        Mailbox<byte[]> down = new();
        return (new MemoryTransport(down, up), new MemoryTransport(up, down));
    }

    public async ValueTask<int> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        if (_disposed)
            return 0;
        if (_unread.IsEmpty)
            _unread = await _incoming.Take(cancellation);

        var count = Math.Min(buffer.Length, _unread.Length);
        _unread[..count].CopyTo(buffer);
        _unread = _unread[count..];
        return count;
    }

    public ValueTask<int> SendAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancellation = default) =>
        bytes.IsEmpty || _outgoing.Post(bytes.ToArray())
            ? ValueTask.FromResult(bytes.Length)
            : ValueTask.FromException<int>(new IOException("The stream is closed."));

    public void Dispose()
    {
        _disposed = true;
        _outgoing.Close();
        _incoming.Close();
    }
}
