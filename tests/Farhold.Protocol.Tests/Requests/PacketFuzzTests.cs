/*
 * Feeds randomly damaged server answers to the client and checks that each request still ends,
 * with decoding failures surfacing as InvalidDataException. ValidAnswer builds one well-formed
 * payload and Mutate damages a copy of it. The first test hands that copy to a single view and
 * controller pair and bounds its memory; the second writes framed packets through a whole client
 * and reconnects after each round. Fixed seeds make a failing round repeatable.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Requests;

public sealed class PacketFuzzTests
{
    private const int Rounds = 5000;

    /// <summary>Three bytes can ask for an empty message with all its field objects; a failure needs room too.</summary>
    private const int AllocationPerByte = 1024;
    private const int AllocationPerPacket = 128 * 1024;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMutatedAnswerEndsInAValueOrADecodingFailure(int seed)
    {
        var random = new Random(seed);
        var rig = new PairRig<HeroView, HeroController>(new HeroView(12), new HeroController(12));
        var valid = ValidAnswer();
        HashSet<int> outcomes = [];

        for (var round = 0; round < Rounds; round++)
        {
            var payload = Mutate(valid, random);
            // The previous round's answer completed its request, so nothing is pending and this
            // one gets id 1 again.
            var request = rig.Controller.GetHeroInspectProfile(Guid.Empty);

            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Receive(1, payload);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            outcomes.Add(request.Done().Error);
            // A 100-byte payload may cost 131072 + 102400 bytes, so a forged count cannot reserve
            // memory out of proportion to the input.
            Assert.InRange(allocated, 0, AllocationPerPacket + AllocationPerByte * payload.Length);
            Assert.All(rig.Failures, failure => Assert.IsType<InvalidDataException>(failure));
            rig.Failures.Clear();
            // Whatever the view accepted must also convert to its record without throwing.
            rig.View.MapHeroesInfo.Value?.ToDto();
        }

        // Both outcomes must occur, or the mutations prove nothing. Other codes are allowed, since
        // an edit can change the error byte itself.
        Assert.Superset(new HashSet<int> { ErrorCode.SUCCESS, ErrorCode.CLIENT_ERROR }, outcomes);
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void AMutatedStreamLeavesNoRequestPendingAndTheClientAbleToReconnect()
    {
        var random = new Random(3);
        using var rig = new ClientRig();
        var valid = Wire.Framed(new(12, 1, 5, ValidAnswer()), new(12, 0, 0, [0, 0, 0]), new(12, 2, 3, [0, 0, 0, 0, 0]));
        var successes = 0;

        for (var round = 0; round < Rounds / 10; round++)
        {
            var server = rig.Accept();
            var first = rig.Client.Hero.Controller.GetHeroInspectProfile(Guid.Empty);
            var last = rig.Client.Hero.Controller.AddXp(1);

            // Every other round spares the first payload, so that the headers get their share.
            var cut = round % 2 == 0 ? 0 : valid.Length - 32;
            rig.Write(server, [.. valid[..cut], .. Mutate(valid[cut..], random)]);
            server.Dispose();
            rig.Client.Reconnect();
            rig.Advance(100);

            // The first request may succeed, fail or be cancelled, but it must not stay pending.
            Assert.True(first.IsCompletedSuccessfully);
            successes += last.Done().Success ? 1 : 0;
        }

        // Some rounds must answer the last request and some must lose it, so 1 to 499 of the 500
        // may succeed.
        Assert.InRange(successes, 1, Rounds / 10 - 1);
        Assert.All(rig.Failures, failure => Assert.IsType<InvalidDataException>(failure));
    }

    private static byte[] ValidAnswer()
    {
        var leg = new PathPartDto(new(1, 2), new(3, 4), DateTime.UnixEpoch, DateTime.MaxValue, PathMovementType.Boat);
        var profile = new HeroPublicProfileDto { Name = "Ysolde", SelectedSkillData = [new() { Id = "cleave" }] };
        var hero = new HeroMapInfoDto(new PathDto([leg, leg], PathSampler.Loop), Guid.AllBitsSet, profile);
        var view = new HeroView(12)
        {
            ExploredAreas = { 1, 2, 3 },
            MapHeroesInfo = { Value = new MapHeroesCollectionDto([hero], [], [hero]).ToMessage() },
        };
        // An answer is the error code, then the view's delta, then the response's delta.
        return [ErrorCode.SUCCESS, .. Wire.Delta(view), .. Wire.Delta(new HeroInspectProfile())];
    }

    /// <summary>
    /// Applies one to three edits, fewer if the bytes run out. Draws 4 and 5 both reach the default
    /// case, so a third of the edits overwrite a byte with a random value.
    /// </summary>
    private static byte[] Mutate(byte[] valid, Random random)
    {
        List<byte> bytes = [.. valid];
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 1:
                    bytes.RemoveAt(at);
                    break;
                case 2:
                    bytes.InsertRange(at, [0xFF, 0x7F]);
                    break;
                case 3:
                    // Values 0 to 2 would be rare among random bytes, about 3 in 256.
                    bytes[at] = (byte)random.Next(3);
                    break;
                default:
                    bytes[at] = (byte)random.Next(256);
                    break;
            }
        }
        return [.. bytes];
    }
}
