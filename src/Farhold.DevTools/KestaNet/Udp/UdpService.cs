/*
 * Matches replies to requests over one UDP link. The constructor starts a background loop that
 * opens the link and polls it; SendReceive registers a ticket under a packet id, sends, and checks
 * the ticket until Receive has filled it. Callers should await WaitForInitialization first, since
 * sending without a link fails. Dispose ends the loop and closes the link.
 */
using System.Collections.Concurrent;

namespace Farhold.DevTools.KestaNet.Udp;

/// <inheritdoc cref="IUdpService"/>
public sealed class UdpService : IUdpService, IDisposable
{
    private const ushort LastPacketId = 0xFFFE;
    /// <summary>
    /// 50 checks at 100 ms give a reply five seconds; the 100 checks below give the link ten.
    /// </summary>
    private const int ReplyChecks = 50;
    private const int InitializationChecks = 100;

    private static readonly TimeSpan CheckInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly GameApplication _app = GameApplication.Current;
    /// <summary>
    /// A null value marks a request that still waits for its reply.
    /// </summary>
    private readonly ConcurrentDictionary<ushort, UdpMessage?> _sendTickets = new();
    /// <summary>
    /// Guards the disposed flag, changes of the link and polling, so the link is not closed by
    /// another thread in the middle of a poll.
    /// </summary>
    private readonly Lock _linkLock = new();
    private volatile IUdpLink? _host;
    private bool _isDisposed;
    private ushort _sendIndex;
    private Guid? _accessToken;

    /// <summary>Returns at once; the connection is opened and polled in the background until disposal or quitting.</summary>
    public UdpService(string host, int port)
    {
        var options = DevOptions.Current;
        _app.Quitting += Dispose;
        // The connector runs in the background too. If it throws, the link stays null and
        // WaitForInitialization times out.
        _app.RunInBackground(() => Run(options.UdpConnector(host, port, options.ConnectionKey, Receive)))
            .Unwrap()
            .Ignore();
    }

    public Action<long, UdpMessage>? OnResponse { get; set; }

    public void Send(ushort type, byte[]? payload, Reliability reliability) => Send(0, type, payload, reliability);

    public async Task<UdpMessage> SendReceive(ushort type, byte[]? payload, Reliability reliability)
    {
        // Ids run from 1 to 65534 and then start again: 65534 % 65534 + 1 is 1. Zero is left out
        // because it means that no reply is expected.
        var id = _sendIndex = (ushort)(_sendIndex % LastPacketId + 1);
        // The id is still in use by an older request. Throwing before the try keeps the finally
        // from removing that request's ticket.
        if (!_sendTickets.TryAdd(id, null))
            throw TimedOut(null);

        try
        {
            Send(id, type, payload, reliability);
            for (var check = 0; check < ReplyChecks; check++)
            {
                await Task.Delay(CheckInterval, _app.Time);
                if (_sendTickets[id] is { } reply)
                    return reply;
            }
        }
        catch (Exception failure)
        {
            // Callers see one exception type; the cause, such as a missing link, is kept inside.
            throw TimedOut(failure);
        }
        finally
        {
            _sendTickets.TryRemove(id, out _);
        }
        throw TimedOut(null);

        TimeoutException TimedOut(Exception? cause) =>
            new($"Udp request timed out with send id {id} and type {type}", cause);
    }

    public void SetAccessToken(Guid token) => _accessToken = token;

    public async Task WaitForInitialization()
    {
        for (var check = 0; _host is null; check++)
        {
            if (check == InitializationChecks)
                throw new TimeoutException("Failed to initialize UdpService");
            await Task.Delay(CheckInterval, _app.Time);
        }
    }

    public void Dispose()
    {
        _app.Quitting -= Dispose;
        lock (_linkLock)
        {
            _isDisposed = true;
            _host?.Dispose();
            _host = null;
        }
    }

    private void Send(ushort packetId, ushort type, byte[]? payload, Reliability reliability)
    {
        // Read once into a local, as Dispose may clear the field meanwhile.
        var link = _host ?? throw new InvalidOperationException("There is no connection to the server.");
        link.Send(UdpWire.Write(new UdpRequest(packetId, type, _accessToken, payload ?? [])), reliability);
    }

    private async Task Run(IUdpLink link)
    {
        lock (_linkLock)
        {
            // Disposal may come while the connector is still at work; the late link is then
            // closed, and the first Poll ends the loop.
            if (_isDisposed)
                link.Dispose();
            else
                _host = link;
        }

        while (Poll())
            await Task.Delay(PollInterval, _app.Time);
    }

    private bool Poll()
    {
        lock (_linkLock)
        {
            _host?.Poll();
            return !_isDisposed;
        }
    }

    private void Receive(long connectionId, byte[] bytes)
    {
        if (UdpWire.ReadReply(bytes) is not var (packetId, message))
            return;

        // Fills only a ticket that exists and is still empty, so late, repeated and unrequested
        // messages change nothing here, though the listener hears them.
        _sendTickets.TryUpdate(packetId, message, comparisonValue: null);
        // A failing listener must not end the polling, or every later request would time out.
        _app.Log.Guard(() => OnResponse?.Invoke(connectionId, message));
    }
}
