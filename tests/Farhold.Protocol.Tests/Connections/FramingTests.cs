/*
 * Checks how packets are cut out of a byte stream, and how the in-memory connection and the task
 * queue behave. The first test compares bytes: whatever the framer returns is framed again and
 * must equal the input. The second feeds a header alone, and the other two depend on the order of
 * their calls.
 */
using ClientInterface;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Connections;

public sealed class FramingTests
{
    [Fact]
    public void PacketsSurviveEveryWayOfCuttingTheStreamTwice()
    {
        var stream = Wire.Framed(new(1, 2, 3, [4, 5, 6]), new(-7, -8, -9, [1]), new(29, 0, 0, []));

        // The stream is 15 + 13 + 12 = 40 bytes, so the loops try 861 pairs of cuts, among them
        // empty reads and cuts inside a header.
        for (var first = 0; first <= stream.Length; first++)
        for (var second = first; second <= stream.Length; second++)
        {
            var framer = new PacketFramer(TcpConnection.MaxPacketSize);
            byte[][] reads = [stream[..first], stream[first..second], stream[second..]];
            Assert.Equal(stream, Wire.Framed([.. reads.SelectMany(read => framer.Feed(read))]));
        }
    }

    [Theory]
    [InlineData(262_132, true)]
    [InlineData(262_133, false)]
    [InlineData(int.MaxValue, false)]
    [InlineData(-1, false)]
    public void AHeaderIsJudgedBeforeItsPayloadArrives(int length, bool accepted)
    {
        // With the 12 header bytes, 262,132 makes 262,144 in total, the largest size accepted. No
        // payload is fed, so the length alone decides.
        byte[] header = [.. new byte[8], .. BitConverter.GetBytes(length)];

        var failure = Record.Exception(() => new PacketFramer(TcpConnection.MaxPacketSize).Feed(header));

        Assert.Equal(accepted ? null : typeof(InvalidDataException), failure?.GetType());
    }

    [Fact]
    public void AMemoryConnectionDeliversOnFlush()
    {
        var (sender, receiver) = (new MemoryConnection(), new MemoryConnection());
        sender.Connect(receiver);

        sender.Send(new GamePacket(5, 0, 0, [1]));
        Assert.Null(receiver.Receive());
        receiver.Flush();
        // The second flush must not deliver the packet again.
        receiver.Flush();

        Assert.Equal(5, receiver.ReceiveAsync().Done()!.Id);
        Assert.Null(receiver.Receive());
    }

    [Fact]
    public async Task ATaskGroupKeepsItsOrderPastAFailure()
    {
        List<string> seen = [];
        var group = new TaskGroup(line => seen.Add(line.Split('\n')[0]));
        // Asynchronous continuations keep the rest of the test from running inside the group's
        // last task, which still counts itself as queued.
        var last = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);

        group.Append(() => throw new InvalidOperationException("first"));
        group.Append(() => seen.Add("second"));
        group.Append(() => last.SetResult(group.CurrentlyQueuedTasks));

        Assert.Equal(1, await last.Task);
        Assert.Equal(["first", "second"], seen);
    }
}
