/*
 * Looks up soaks by name in a table, runs each for its length and adds up the findings. The exit
 * code is 0 for none, 1 for some and 2 for arguments it cannot use.
 */
using System.Diagnostics;
using Farhold.Testing.Soaks;

namespace Farhold.Benchmarks;

/// <summary>Plays the long form of one soak, or of all, and exits non-zero if any finds something.</summary>
internal static class SoakCommand
{
    public const string Name = "soak";
    private const string All = "all";

    /// <summary>
    /// Length is the default for when none is given, counted in Unit, which serves only the printed
    /// heading.
    /// </summary>
    private static readonly (string Name, int Length, string Unit, Func<int, Soak> Create)[] Soaks =
    [
        ("endurance", 480, "virtual minutes", seed => new EnduranceSoak(seed) { WeighsProcess = true }),
        ("inputs", 100_000, "inputs", seed => new InputSoak(seed)),
        ("outages", 1_000, "outages", seed => new OutageSoak(seed)),
        ("hostile", 200, "rounds", seed => new HostileSoak(seed)),
        ("secrets", 40, "rounds", seed => new SecretSoak(seed)),
        ("purchases", 20, "sweeps", seed => new PurchaseSoak(seed)),
        ("kills", 50, "kills", seed => new KillSoak(seed)),
    ];

    public static int Run(string[] options)
    {
        var name = options.FirstOrDefault(All);
        var chosen = Array.FindAll(Soaks, soak => name == All || name == soak.Name);
        // Text that is no number becomes 0, so the check below rejects it together with zero and
        // negative numbers.
        var numbers = options.Skip(1).Select(text => int.TryParse(text, out var number) ? number : 0).ToList();
        if (chosen.Length == 0 || numbers.Count > 2 || numbers.Exists(number => number <= 0))
        {
            var names = string.Join('|', Soaks.Select(soak => soak.Name));
            Console.Error.WriteLine($"Usage: {Name} [{All}|{names}] [seed] [length]");
            return 2;
        }

        var seed = numbers.FirstOrDefault(1);
        var findings = 0;
        foreach (var entry in chosen)
        {
            // "kills 7" runs 50 kills with seed 7, and "kills 7 10" runs 10. With "all", a given
            // length replaces every default, whatever the unit.
            var length = numbers.Skip(1).FirstOrDefault(entry.Length);
            Console.WriteLine($"== {entry.Name}: {length} {entry.Unit}, seed {seed}");
            // Each soak is created afresh from the same seed.
            var (soak, watch) = (entry.Create(seed), Stopwatch.StartNew());
            soak.Progress = Console.WriteLine;
            var found = soak.Run(length).Count;
            Console.WriteLine($"{found} findings in {watch.Elapsed.TotalSeconds:F0} s");
            findings += found;
        }
        return findings == 0 ? 0 : 1;
    }
}
