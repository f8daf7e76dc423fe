using Farhold.Desktop.Windowing;

namespace Farhold.Benchmarks.Budgets;

/// <summary>
/// What each screen, left alone with the hero fighting in the background, takes of a core in a real window. A frame
/// that only clears and shows the window, timed in the same process, is the yardstick, so that a slow or busy machine
/// moves both alike and the limits are ratios to it.
/// </summary>
internal sealed class ShareBudget : IBudget
{
    /// <summary>A bare frame's share of a core, at 60 frames a second, on a quiet machine of the kind that set the goals.</summary>
    private const double QuietBareShare = 2.4;

    /// <summary>In the order in which the probe prints them, after the bare frame; with the goal on a quiet machine.</summary>
    private static readonly (string Name, double GoalPercent)[] Screens =
    [
        ("title screen", 5),
        ("popup over the map", 8),
        ("map on screen", 5),
        ("Combat on screen", 10),
        ("bag on screen", 2),
    ];

    public async Task<IReadOnlyList<Measurement>> Measure()
    {
        using var display = await VirtualDisplay.Open();
        var window = display is null ? "unseen window, for want of a display" : "real window";
        List<Measurement> lines = [];
        foreach (var renderer in new[] { RendererKind.Cpu, RendererKind.Gl })
        {
            using var game = new GameProcess();
            var shares = await game.Probe(ProbeScript.Shares, renderer, display);
            // A software driver draws on threads of its own, which only the whole process's time includes.
            var (bare, suffix, yardstick) =
                renderer == RendererKind.Gl
                    ? (shares[1], ", software GL", "the whole process's while showing bare frames")
                    : (shares[0], "", "the bare frames' own");
            lines.Add(new($"Share of a core, bare frame{suffix}", bare, null, "%") { Note = $"{window}; {yardstick}" });
            for (var i = 0; i < Screens.Length; i++)
            {
                var (name, goal) = Screens[i];
                var share = shares[i + 2];
                lines.Add(
                    new($"Share of a core, {name}{suffix}", share / bare, Limit(goal, renderer), "x bare")
                    {
                        Note = $"{share:0.0} % of a core",
                    }
                );
            }
        }
        return lines;
    }

    // Software GL is reported beside the CPU renderer, not held to its goals.
    private static double? Limit(double goalPercent, RendererKind renderer) =>
        renderer == RendererKind.Cpu ? Math.Round(goalPercent / QuietBareShare, 2) : null;
}
