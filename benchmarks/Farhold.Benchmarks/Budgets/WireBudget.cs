using System.Diagnostics;
using ClientInterface;
using ClientInterface.Generated;

namespace Farhold.Benchmarks.Budgets;

/// <summary>
/// What the commonest push costs, one hero of a full zone changing course, and what framing adds to it. The push is a
/// ratio to a fixed piece of reading and filing work of the runtime's own, timed in the same way beside it, so that a
/// slow or busy machine moves both alike.
/// </summary>
public sealed class WireBudget : IBudget
{
    private const int Heroes = 100;
    private const int SkillsPerHero = 3;
    private const int PacketsPerRead = 100;
    private const int RunsPerRound = 200;
    private const int ReferenceRecords = 100;
    private static readonly TimeSpan MeasuringTime = TimeSpan.FromSeconds(2);

    /// <summary>The reference work on a quiet machine of the kind that set the goals, in microseconds.</summary>
    private const double QuietReference = 7;

    public Task<IReadOnlyList<Measurement>> Measure()
    {
        var server = new HeroView(Pairs.Hero);
        var heroes = Enumerable.Range(0, Heroes).Select(Hero).ToList();
        server.MapHeroesInfo.Value = new MapHeroesCollectionDto { HeroesInZone = heroes }.ToMessage();

        var view = new HeroView(Pairs.Hero);
        var pair = new ViewControllerPair<IHeroView, IHeroController>(
            _ => { },
            Pairs.Hero,
            view,
            new HeroController(Pairs.Hero)
        );
        view.MapHeroesInfo.Modified += _ => { };
        pair.HandleIncomingPacket(Push(server));

        server.MapHeroesInfo.Value.HeroesInZone[Heroes / 2].CurrentPath.Value = Walk(from: 7).ToMessage();
        var delta = Push(server);

        using var stream = new MemoryStream();
        for (var count = 0; count < PacketsPerRead; count++)
            delta.Serialize(new BinaryWriter(stream));
        var read = stream.ToArray();
        var framer = new PacketFramer(TcpConnection.MaxPacketSize);

        var reference = new ReferenceWork();
        var applied = Microseconds(() => pair.HandleIncomingPacket(delta));
        var yardstick = Math.Min(Microseconds(reference.Run), reference.Best);
        return Task.FromResult<IReadOnlyList<Measurement>>([
            new("Reference work, reading and filing records", yardstick, null, "µs"),
            new(
                "One-hero delta in a view of 100 heroes, applied and announced",
                applied / yardstick,
                Math.Round(20 / QuietReference, 2),
                "x reference"
            )
            {
                Note = $"{applied:0.0} µs",
            },
            new("Size of that delta", delta.PayloadLength, null, "bytes"),
            new("Framing, per packet of that size", Microseconds(() => framer.Feed(read)) / PacketsPerRead, null, "µs"),
        ]);
    }

    /// <summary>
    /// Reads a packet's worth of small records, files them by key and announces each: the kind of work that applying a
    /// push does, in none of our own code. Its first timing comes before the push's, its second after.
    /// </summary>
    private sealed class ReferenceWork
    {
        private readonly byte[] _packet;

        public ReferenceWork()
        {
            using var stream = new MemoryStream();
            using var writer = new BinaryWriter(stream);
            for (var record = 0; record < ReferenceRecords; record++)
            {
                writer.Write(new Guid(record + 1, 0, 0, new byte[8]).ToByteArray());
                writer.Write($"Hero {record}");
                writer.Write(record * 1.5f);
            }
            writer.Flush();
            _packet = stream.ToArray();
            Best = Microseconds(Run);
        }

        public double Best { get; }

        public int Announced { get; private set; }

        public void Run()
        {
            var reader = new BinaryReader(new MemoryStream(_packet));
            var filed = new Dictionary<Guid, (string Name, float Value)>();
            for (var record = 0; record < ReferenceRecords; record++)
                filed[new Guid(reader.ReadBytes(16))] = (reader.ReadString(), reader.ReadSingle());
            foreach (var (_, value) in filed)
                if (value.Value >= 0)
                    Announced++;
        }
    }

    private static HeroMapInfoDto Hero(int number) =>
        new()
        {
            HeroId = new Guid(number + 1, 0, 0, new byte[8]),
            CurrentPath = Walk(number),
            HeroProfile = new HeroPublicProfileDto
            {
                Name = $"Hero {number}",
                Level = number,
                SelectedSkillData =
                [
                    .. Enumerable.Range(0, SkillsPerHero).Select(skill => new SkillInfoDto { Id = $"skill_{skill}" }),
                ],
            },
        };

    private static PathDto Walk(int from) => new([Leg(from), Leg(from + 1)], PathSampler.Clamp);

    private static PathPartDto Leg(int step) =>
        new(
            new Vec2Dto(step, 1),
            new Vec2Dto(step + 1, 2),
            DateTime.UnixEpoch.AddSeconds(step),
            DateTime.UnixEpoch.AddSeconds(step + 1),
            PathMovementType.Normal
        );

    private static GamePacket Push(HeroView view) =>
        new(Pairs.Hero, 0, 0, [ErrorCode.SUCCESS, .. WireFormat.Write(view, delta: true)]);

    // The best round: it is past the compiler's warm-up, and other processes disturbed it least.
    private static double Microseconds(Action run)
    {
        var best = TimeSpan.MaxValue;
        for (var total = Stopwatch.StartNew(); total.Elapsed < MeasuringTime; )
        {
            var round = Stopwatch.StartNew();
            for (var count = 0; count < RunsPerRound; count++)
                run();
            best = round.Elapsed < best ? round.Elapsed : best;
        }
        return best.TotalMicroseconds / RunsPerRound;
    }
}
