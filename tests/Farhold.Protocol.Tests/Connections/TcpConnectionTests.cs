/*
 * Drives a TCP connection over replaceable transports and checks batching, failure, shutdown and
 * ordering. Most of the tests use a pump, whose clock and pending work move when the test says so.
 * The threaded test uses the system clock and real concurrency instead. The nested transport
 * writes slowly or fails at a chosen point, and the nested inspector records the size of each
 * batch as it starts to leave.
 */
using System.Net.Sockets;
using ClientInterface;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Connections;

public sealed class TcpConnectionTests
{
    private static readonly GamePacket Packet = new(1, 2, 3, [4, 5, 6]);

    [Fact]
    public void ShortWritesAreFinishedAndWhatIsQueuedMeanwhileLeavesInOneBatch()
    {
        using var pump = new Pump();
        var (transport, inspector) = (new NarrowTransport(), new BatchCounter());
        var connection = new TcpConnection(transport, pump.Time);
        connection.SetDebugPacketInspector(inspector);

        connection.Send(Packet);
        connection.Send(Packet);
        connection.Send(Packet);
        pump.Settle();

        Assert.Equal(Wire.Framed(Packet, Packet, Packet), transport.Written);
        // One packet is 12 header bytes plus 3 of payload. The first leaves alone as 15 bytes, and
        // the two sent while its write is pending leave together as 30.
        Assert.Equal([15, 30], inspector.Sizes);
    }

    [Theory]
    [InlineData("read")]
    [InlineData("write")]
    [InlineData("batch")]
    [InlineData("poll")]
    public void AnyFailureEndsTheConnectionOnceAndFreesItsReceivers(string failing)
    {
        using var pump = new Pump();
        var transport = new NarrowTransport { Failing = failing };
        var connection = new TcpConnection(transport, pump.Time, _ => { });
        var ends = 0;
        // The handler counts and then throws, so a failing subscriber must not keep the receivers
        // waiting or the transport open.
        connection.Disconnected += _ => throw new InvalidOperationException($"end {++ends}");
        var waiting = connection.ReceiveAsync();

        // In the batch case the transport works normally, and the null payload is what fails.
        connection.Send(failing == "batch" ? new GamePacket { Payload = null! } : Packet);
        // The poll case needs the clock to move, because there neither read nor write throws and
        // just IsConnected tells of the loss.
        pump.Advance(500);

        Assert.Null(waiting.Done());
        Assert.Null(connection.ReceiveAsync().Done());
        connection.Disconnect();
        Assert.Equal((1, true), (ends, transport.Disposed));
    }

    [Fact]
    public void PacketsStillQueuedAtTheEndAreDropped()
    {
        using var pump = new Pump();
        var (near, far) = MemoryTransport.CreatePair();
        var (receiver, sender) = (new TcpConnection(near, pump.Time), new TcpConnection(far, pump.Time));

        sender.Send(Packet);
        // The pump has not run since Send, so the packet is still queued, and the receiver gets
        // the null that marks the end.
        sender.Disconnect();
        pump.Settle();

        Assert.Null(receiver.ReceiveAsync().Done());
    }

    [Fact]
    public async Task PacketsFromManyThreadsArriveOnceAndInEachSendersOrder()
    {
        const int Senders = 4;
        const int Each = 2000;
        var (near, far) = MemoryTransport.CreatePair();
        var (receiver, sender) = (
            new TcpConnection(near, TimeProvider.System),
            new TcpConnection(far, TimeProvider.System)
        );

        Parallel.For(
            0,
            Senders,
            id =>
            {
                // The packet id names the sender and the request id carries its running number.
                for (short number = 0; number < Each; number++)
                    sender.Send(new GamePacket(id, number, 0, []));
            }
        );

        var expected = new int[Senders];
        for (var count = 0; count < Senders * Each; count++)
        {
            // The time limit turns a lost packet into a failure instead of a hang.
            var packet = await receiver.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(60));
            // One counter per sender exposes a lost, repeated or overtaken packet, while the
            // senders may interleave freely.
            Assert.Equal(expected[packet!.Id]++, packet.RequestId);
        }
        sender.Disconnect();
    }

    /// <summary>Takes four bytes a write, a little later, and never has anything to read.</summary>
    private sealed class NarrowTransport : ITransport
    {
        public string? Failing { get; init; }
        public List<byte> Written { get; } = [];
        public bool Disposed { get; private set; }
        public bool IsConnected => Failing != "poll";

        /// <summary>
        /// Unless reading is to fail, the task stays pending for good, so the connection sees
        /// neither data nor an end.
        /// </summary>
        public ValueTask<int> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellation) =>
            Failing == "read" ? throw new SocketException() : new(new TaskCompletionSource<int>().Task);

        public async ValueTask<int> SendAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancellation)
        {
            // Yielding lets Send return before the write is done, which gives later packets time
            // to queue up.
            await Task.Yield();
            var count =
                Failing == "write" ? throw new SocketException((int)SocketError.Shutdown) : Math.Min(4, bytes.Length);
            // A batch of 15 bytes takes four writes, of 4, 4, 4 and 3 bytes, so the connection has
            // to send the rest itself.
            Written.AddRange(bytes.Span[..count]);
            return count;
        }

        public void Dispose() => Disposed = true;
    }

    private sealed class BatchCounter : IGamePacketDebugInspector
    {
        public List<int> Sizes { get; } = [];

        public void OnSocketBeginSend(byte[] buffer, int size) => Sizes.Add(size);
    }
}
