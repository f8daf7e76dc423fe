using System.Collections.Concurrent;
using System.Net.Sockets;

namespace ClientInterface;

/// <summary>
/// Packets over a stream that is past its handshake, for either side. One read and at most one write are under way at a
/// time; whatever is queued during a write leaves together in the next.
/// </summary>
public sealed class TcpConnection : BaseConnection
{
    public const int MaxPacketSize = 256 * 1024;
    private const int ReceiveBufferSize = 64 * 1024;
    private static readonly TimeSpan StatusPollPeriod = TimeSpan.FromMilliseconds(500);

    private readonly ITransport _transport;
    private readonly Action<string> _log;
    private readonly ITimer _statusPoll;
    private readonly ConcurrentQueue<GamePacket> _sendQueue = new();
    private readonly MemoryStream _sendStream = new();
    private readonly BinaryWriter _sendWriter;
    private int _sending;
    private volatile bool _isConnected = true;

    public TcpConnection(Socket socket)
        : this(new SocketTransport(socket), TimeProvider.System) { }

    /// <summary>Takes the transport over and starts reading, on the caller's synchronization context if it has one.</summary>
    public TcpConnection(ITransport transport, TimeProvider time, Action<string>? log = null)
        : base(MaxPacketSize)
    {
        _transport = transport;
        _log = log ?? Console.WriteLine;
        _sendWriter = new BinaryWriter(_sendStream);
        _statusPoll = time.CreateTimer(_ => PollConnectionStatus(), null, StatusPollPeriod, StatusPollPeriod);
        _ = ReadUntilEnd();
    }

    public override event Action<IConnection>? Disconnected;

    public override bool IsConnected => _isConnected;

    public override void Send(GamePacket message)
    {
        if (!IsConnected)
            return;
        _sendQueue.Enqueue(message);
        _ = SendQueued();
    }

    public override void Disconnect() => End(closeFirst: true);

    /// <summary>Ends the connection, telling the subscribers before the stream is closed.</summary>
    public void Shutdown() => End(closeFirst: false);

    private static SocketError CodeOf(Exception failure) =>
        (failure as SocketException)?.SocketErrorCode ?? SocketError.SocketError;

    private async Task ReadUntilEnd()
    {
        // Lets the constructor return, so that its caller can subscribe and attach an inspector.
        await Task.Yield();
        try
        {
            var buffer = new byte[ReceiveBufferSize];
            while (IsConnected && await Read(buffer) is > 0 and var count)
            {
                ProcessReceivedBytes(buffer.AsSpan(0, count));
                Inspector?.OnSocketBeginReceive();
            }
        }
        catch (Exception failure)
        {
            _log.Failure(failure);
        }
        finally
        {
            Shutdown();
        }
    }

    private async ValueTask<int> Read(byte[] buffer)
    {
        var (count, error) = (0, SocketError.Success);
        try
        {
            count = await _transport.ReceiveAsync(buffer);
        }
        catch (Exception failure)
        {
            error = CodeOf(failure);
        }
        Inspector?.OnSocketEndReceive(count, error);
        return count;
    }

    private async Task SendQueued()
    {
        try
        {
            while (!_sendQueue.IsEmpty && Interlocked.CompareExchange(ref _sending, 1, 0) == 0)
            {
                if (!await SendBatch())
                {
                    Shutdown();
                    return;
                }
                Interlocked.Exchange(ref _sending, 0);
            }
        }
        catch (Exception failure)
        {
            _log.Failure(failure);
            Shutdown();
        }
    }

    private async ValueTask<bool> SendBatch()
    {
        _sendStream.SetLength(0);
        while (_sendQueue.TryDequeue(out var packet))
        {
            Inspector?.OnPacketSend(packet);
            packet.Serialize(_sendWriter);
        }

        var (size, error) = ((int)_sendStream.Length, SocketError.Success);
        Inspector?.OnSocketBeginSend(_sendStream.GetBuffer(), size);
        try
        {
            await _transport.SendAll(_sendStream.GetBuffer().AsMemory(0, size));
        }
        catch (Exception failure)
        {
            (size, error) = (0, CodeOf(failure));
        }
        Inspector?.OnSocketEndSend(size, error);
        return error == SocketError.Success;
    }

    private void PollConnectionStatus() =>
        _log.Guard(() =>
        {
            if (!_transport.IsConnected)
                Shutdown();
        });

    private void End(bool closeFirst)
    {
        if (!Interlocked.Exchange(ref _isConnected, false))
            return;

        _statusPoll.Dispose();
        if (closeFirst)
            CloseTransport();
        _log.Guard(() => Disconnected?.Invoke(this));
        if (!closeFirst)
            CloseTransport();
        FlushPacketRequestQueue();
    }

    private void CloseTransport()
    {
        try
        {
            _transport.Dispose();
        }
        catch (Exception failure)
        {
            _log($"Error during disconnect {failure.Message} {failure.StackTrace}");
        }
    }
}
