/*
 * Runs the client over real loopback sockets while the test plays the server with bytes written in
 * hex. The client's callbacks go into a channel, and the test's own thread runs them inside Until,
 * so views, requests and the disconnect count move on only while a test waits there. Greeted
 * accepts a connection and checks the client's opening bytes, and Connected takes it through the
 * whole handshake to a first area push. One deadline covers all waits on sockets and on the
 * channel.
 */
using System.Net;
using System.Threading.Channels;
using ClientInterface;
using ClientInterface.Generated;
using Common;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Clients;

/// <summary>The client with its real transport, clock and threads, against a server written out byte by byte.</summary>
public sealed class LoopbackTests : IDisposable
{
    /// <summary>
    /// The last number before the bar is the payload length in little-endian order: 2 bytes here,
    /// and 0x12 = 18 in the answer below.
    /// </summary>
    private const string TimeRequest = "09000000 0100 0100 02000000 | 0000";
    private const string TimeAnswer = "09000000 0100 0100 12000000 | 00 0000 | 0100 01000000 01 00007C8B4D8ED748";

    /// <summary>
    /// A wait that never ends is cancelled after a minute, so a hang becomes a failed test.
    /// </summary>
    private readonly CancellationTokenSource _deadline = new(TimeSpan.FromSeconds(60));
    /// <summary>
    /// Port 0 lets the system pick a free port, and the client is then given the endpoint that came
    /// of it.
    /// </summary>
    private readonly TcpTransportListener _listener = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Channel<Action> _gameThread = Channel.CreateUnbounded<Action>();
    private readonly Client _client = new();
    private readonly Task _running;
    private int _disconnects;

    public LoopbackTests()
    {
        _client.Initialize([_listener.Endpoint], action => _gameThread.Writer.TryWrite(action));
        // Subscribed before Run starts, so no disconnect is missed. The count is raised through
        // the channel, which keeps it on the test's thread and needs no lock.
        _client.Disconnected += () => _gameThread.Writer.TryWrite(() => _disconnects++);
        _running = _client.Run();
    }

    /// <summary>
    /// 77 stands for a status that the client does not know, and it ends the loop just as the known
    /// refusals do.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    public async Task ARefusedVersionEndsTheRunLoop(byte status)
    {
        using var server = await Greeted();

        await server.SendAll(new[] { status });
        await _running.WaitAsync(_deadline.Token);

        Assert.Equal(
            ((VersionStatus)status, ClientConnectionState.Inactive),
            (_client.VersionStatus, _client.ConnectionState)
        );
        // Receiving 0 bytes means that the client has closed its side.
        Assert.Equal(0, await server.ReceiveAsync(new byte[1], _deadline.Token));
    }

    [Fact]
    public async Task AHangUpIsRetriedAndMaintenanceWaitsForAReconnect()
    {
        (await Greeted()).Dispose();
        // The first connection was dropped before any status byte, and the client comes back by
        // itself. After status 03 it waits for Reconnect.
        using var closed = await Greeted();
        await closed.SendAll(Wire.Bytes("03"));
        await Until(() => _disconnects == 1);
        Assert.Equal(VersionStatus.MaintenanceMode, _client.VersionStatus);

        _client.Reconnect();
        using var open = await Connected(area: 1);

        Assert.Equal(VersionStatus.Supported, _client.VersionStatus);
    }

    [Fact]
    public async Task AnswersArriveSplitAtAnyByteOrRunTogether()
    {
        using var server = await Connected(area: 1);
        var answer = Wire.Bytes(TimeAnswer);

        // The cut runs from 0, where the first piece is empty, to 29, where a single byte is held
        // back. The area cut + 2 is new in each pass, as Connected has left it at 1, so an old
        // value cannot satisfy the wait.
        for (var cut = 0; cut < answer.Length; cut++)
        {
            var request = _client.Time.Controller.GetServerTime();
            await Expect(server, TimeRequest);

            // The push is seen only once the client has read the write that it shares with the first piece.
            await server.SendAll((byte[])[.. AreaPush(cut + 2), .. answer[..cut]]);
            await Until(() => _client.Zone.View.CurrentArea.Value == cut + 2);
            await server.SendAll(answer.AsMemory(cut));
            await Until(() => request.IsCompleted);

            Assert.Equal(new DateTime(2020, 1, 1), request.Done().Payload.Time.Value);
        }
    }

    [Fact]
    public async Task ADropCancelsPendingRequestsAndTheNextConnectionStartsAfresh()
    {
        var first = await Connected(area: 1);
        var lost = _client.Time.Controller.GetServerTime();
        await Expect(first, TimeRequest);

        first.Dispose();
        await Until(() => _disconnects == 1);
        Assert.Equal(ErrorCode.CANCELLED, lost.Done().Error);
        // The drop cancels requests, but the view keeps its last value.
        Assert.Equal(1, _client.Zone.View.CurrentArea.Value);

        _client.Reconnect();
        using var second = await Connected(area: 2);
        var again = _client.Time.Controller.GetServerTime();
        // The same bytes as on the first connection: the numbers in the request header have to
        // start over.
        await Expect(second, TimeRequest);
        await second.SendAll(Wire.Bytes(TimeAnswer));
        await Until(() => again.IsCompleted);
        Assert.True(again.Done().Success);
    }

    public void Dispose()
    {
        // The client stops before the listener closes, so that it does not go on trying to
        // connect.
        _client.Shutdown();
        _listener.Dispose();
        _deadline.Dispose();
    }

    /// <summary>
    /// The area is written as one byte followed by zeros, so it has to lie between 0 and 255.
    /// </summary>
    private static byte[] AreaPush(int area) =>
        Wire.Bytes($"06000000 0000 0000 0C000000 | 00 0100 03000000 01 {area:X2}000000");

    private async Task<ITransport> Greeted()
    {
        var server = await _listener.Accept(_deadline.Token);
        await Expect(server, "01 07 00 89");
        return server;
    }

    // The block goes in two pieces, and a packet follows on its heels.
    private async Task<ITransport> Connected(int area)
    {
        var server = await Greeted();
        await server.SendAll(Wire.Bytes("00 | 10111213141516171819"));
        await server.SendAll((byte[])[.. Wire.Bytes("1A1B1C1D1E1F"), .. AreaPush(area)]);
        // The client has to send back all 16 bytes although they came as 10 and 6.
        await Expect(server, "101112131415161718191A1B1C1D1E1F");
        // The push shared a write with the end of the block, so its arrival shows that bytes read
        // beyond the handshake are kept.
        await Until(() => _client.Zone.View.CurrentArea.Value == area);
        return server;
    }

    private async Task Expect(ITransport server, string hex) =>
        Wire.AssertHex(hex, await server.ReceiveExactly(Wire.Bytes(hex).Length, _deadline.Token));

    /// <summary>
    /// The condition is checked again only after a posted action has run, so it must be one that
    /// such an action makes true. With nothing posted, the deadline ends the wait with an
    /// exception.
    /// </summary>
    private async Task Until(Func<bool> condition)
    {
        while (!condition())
            (await _gameThread.Reader.ReadAsync(_deadline.Token))();
    }
}
