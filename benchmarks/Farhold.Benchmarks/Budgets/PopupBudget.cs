using Farhold.Engine.Rendering;
using Farhold.Game.Map.Terrain;
using Farhold.Game.Ui;
using Farhold.Testing;

namespace Farhold.Benchmarks.Budgets;

/// <summary>
/// Plays the <see cref="PopupTour"/> twice. In the second, a popup costs the longest drawn frame from the one that
/// builds it to the end of its entrance. All the others come between its two openings, so most of its pictures have
/// left the cache by then.
/// </summary>
internal sealed class PopupBudget : IBudget
{
    private const string Folder = "Layouts/";
    private const float EntranceSeconds = 0.6f;
    private const int SlowestShown = 5;

    /// <summary>Kept among the popups, though they fill the screen.</summary>
    private static readonly string[] Screens =
    [
        "Popups/UI_Loading",
        "Popups/UI_Vignette",
        "Popups/UI_PickHero",
        "Popups/UI_Character",
    ];

    public Task<IReadOnlyList<Measurement>> Measure()
    {
        var bare = new BareFrame();
        var first = Tour(bare).MaxBy(each => each.Value);
        var times = Tour(bare);
        var slowest = times.Where(each => each.Value is not null).OrderByDescending(each => each.Value).ToList();
        var missing = times.Where(each => each.Value is null).Select(each => each.Key).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException($"The tour never opens {string.Join(", ", missing)}.");

        return Task.FromResult<IReadOnlyList<Measurement>>([
            bare.Line($"Second opening, slowest of {slowest.Count} popups", slowest[0].Value!.Value, quietLimit: 33),
            .. slowest
                .Take(SlowestShown)
                .Select(each => new Measurement($"  {each.Key}", each.Value!.Value, null, "ms")),
            new($"First opening, slowest: {first.Key}", first.Value!.Value, null, "ms"),
        ]);
    }

    private static bool IsPopup(string layout) =>
        !Screens.Contains(layout)
        && (layout.StartsWith("Popups/") || layout.EndsWith("Overlay") && layout != "UI_TutorialOverlay");

    private static Dictionary<string, double?> Tour(BareFrame bare)
    {
        // Clearing away an earlier game is no part of any popup.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var player = PopupTour.Begin();

        // As in a window, scenery is painted away from the frames.
        player.App.Slots.Set(new SpriteBakery(player.App, TaskScheduler.Default));
        player.App.Slots.Set(new TileBakery(player.App, TaskScheduler.Default));
        var layouts = player.App.Resources.Paths<string>().Where(path => path.StartsWith(Folder));
        var times = layouts
            .Select(path => path[Folder.Length..])
            .Where(IsPopup)
            .ToDictionary(name => name, _ => (double?)null);

        var (opening, until) = ("", 0f);
        LayoutLoader.Current.Loaded += (layout, _) =>
        {
            if (times.TryGetValue(layout, out var time) && time is null)
                (opening, until) = (layout, player.App.Clock.RealTime + EntranceSeconds);
        };
        player.PlayFrame = host =>
        {
            var timer = new WorkTimer();
            host.RunFrames();
            host.Draw();
            if (host.App.Clock.RealTime < until)
                times[opening] = Math.Max(times[opening] ?? 0, timer.Milliseconds);
        };
        bare.Time(player.App.Screen.Width, player.App.Screen.Height);
        new PopupTour(player).Play();
        bare.Time(player.App.Screen.Width, player.App.Screen.Height);
        return times;
    }
}
