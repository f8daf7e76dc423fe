/*
 * Builds one synthetic fight log, encodes it once in the game's own format and once with
 * MessagePack, and times decoding each back into a CombatLogDto. Measure first proves that both
 * decoders give the same log, then times them in alternating rounds. The peer's median serves as
 * the limit for our own decoder, so the budget is relative to the machine it runs on and holds no
 * fixed time.
 */
using System.Diagnostics;
using ClientInterface.Generated;
using MessagePack;
using MessagePack.Resolvers;

namespace Farhold.Benchmarks.Budgets;

/// <summary>Decodes a long fight's log into its record, against MessagePack reading the same record.</summary>
public sealed class CombatLogDecodingBudget : IBudget
{
    private const int Blows = 600;
    private const int Units = 6;

    // Enough rounds for the JIT to have optimised both sides long before the median is reached.
    private const int Rounds = 2000;

    public Task<IReadOnlyList<Measurement>> Measure()
    {
        var log = LongFight();
        var ours = log.ToByteArray();
        var options = ContractlessStandardResolver.Options;
        var theirs = MessagePackSerializer.Serialize(log, options);
        CombatLogDto ReadOurs() => CombatLog.DtoFromByteArray(ours);
        CombatLogDto ReadTheirs() => MessagePackSerializer.Deserialize<CombatLogDto>(theirs, options);

        // Both results are encoded again in our format and compared byte for byte, so a decoder
        // that drops or alters a field cannot pass for a fast one.
        if (!ReadOurs().ToByteArray().SequenceEqual(ours) || !ReadTheirs().ToByteArray().SequenceEqual(ours))
            throw new InvalidOperationException("The two decoders do not yield the same log.");

        // Taking turns lets both sides suffer alike from whatever else the machine is doing.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Ours: Time(ReadOurs), Theirs: Time(ReadTheirs))).ToList();
        // This figure is used twice: as the limit of the first measurement and as the value of the
        // second, which has no limit itself.
        var peer = Median(rounds.Select(round => round.Theirs));
        return Task.FromResult<IReadOnlyList<Measurement>>([
            new(
                $"Combat log of {Blows} blows (5 entries each), to its record",
                Median(rounds.Select(round => round.Ours)),
                peer,
                "µs"
            ),
            new("The same record from MessagePack (contractless)", peer, null, "µs"),
        ]);
    }

    private static double Time(Func<CombatLogDto> read)
    {
        var start = Stopwatch.GetTimestamp();
        read();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    /// <summary>
    /// Holds only for a sequence of exactly Rounds times. With 2000 it takes index 1000 of the
    /// sorted times, the upper of the two middle ones.
    /// </summary>
    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Rounds / 2);

    private static CombatLogDto LongFight()
    {
        // The fixed seed gives the same damage figures, and so the same bytes to decode, on every
        // run.
        var random = new Random(1);
        var log = new CombatLogDto { StartTime = DateTime.UnixEpoch };
        for (var unit = 1; unit <= Units; unit++)
        {
            log.UnitSpawns.Add(
                new()
                {
                    UnitId = unit,
                    Name = "Marsh Stalker",
                    Team = (byte)(unit % 2 + 1),
                    Attributes = new() { Health = 9000, Attack = 120 },
                    Skills = [new(1, "Weapon Swing", "_weapon", "Strikes the nearest enemy.", 1.5f, 1)],
                }
            );
        }
        for (var blow = 0; blow < Blows; blow++)
        {
            // Units strike in a ring: blow 0 is unit 1 on unit 2, and blow 5 is unit 6 on unit 1.
            // The last blow, 599, falls on frame 1797, well within a ushort.
            var (source, target, frame) = (blow % Units + 1, (blow + 1) % Units + 1, (ushort)(blow * 3));
            var damage = random.Next(20, 400);
            log.Attacks.Add(new(source, frame, 4, 3, "Melee", 1, "Swing", 0.1f, 1.5f));
            log.Projectiles.Add(new(blow, source, target, frame, 2, "Arrow", null, "Bow", 0));
            log.Hits.Add(new(target, "Slash", frame, "Flesh", 0));
            log.UnitTexts.Add(new(target, $"{damage}", "#FFFFFF", 1, frame, damage > 350));
            log.UnitStats.Add(new(target, 9000 - damage, frame, 9000, true));
        }
        return log;
    }
}
