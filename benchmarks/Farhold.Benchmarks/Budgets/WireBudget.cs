using System.Diagnostics;
using ClientInterface;
using ClientInterface.Generated;

namespace Farhold.Benchmarks.Budgets;

/// <summary>What the commonest push costs, one hero of a full zone changing course, and what framing adds to it.</summary>
public sealed class WireBudget : IBudget
{
    private const int Heroes = 100;
    private const int SkillsPerHero = 3;
    private const int PacketsPerRead = 100;
    private const int RunsPerRound = 200;
    private static readonly TimeSpan MeasuringTime = TimeSpan.FromSeconds(2);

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

        return Task.FromResult<IReadOnlyList<Measurement>>([
            new(
                "One-hero delta in a view of 100 heroes, applied and announced",
                Microseconds(() => pair.HandleIncomingPacket(delta)),
                20,
                "µs"
            ),
            new("Size of that delta", delta.PayloadLength, null, "bytes"),
            new("Framing, per packet of that size", Microseconds(() => framer.Feed(read)) / PacketsPerRead, null, "µs"),
        ]);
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
