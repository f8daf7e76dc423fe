/*
 * Builds a scrolling grid of item cells in a headless host and measures it in motion and at rest.
 * Scroll drags the list with a simulated pointer and returns the median frame time; its first pass
 * is thrown away and its second is reported, with bare frames timed on either side. The host then
 * runs on untouched before allocations are counted, so the order of the steps in Measure matters.
 */
using System.Numerics;
using Farhold.Engine.Hosting;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;
using Farhold.Game.Art;
using Farhold.Game.Ui.Kit;

namespace Farhold.Benchmarks.Budgets;

/// <summary>A full page of item cells on the CPU renderer at 540x960, scrolled by hand and then left alone.</summary>
public sealed class InterfaceBudget : IBudget
{
    private const int Cells = 200;
    private const int Frames = 600;

    private static readonly RarityLook[] Rarities =
    [
        RarityLook.Common,
        RarityLook.Rare,
        RarityLook.Epic,
        RarityLook.Legendary,
    ];

    public Task<IReadOnlyList<Measurement>> Measure()
    {
        using var host = new HeadlessHost(typeof(Slots).Assembly);
        using var scope = host.App.Enter();
        // Sorting fixes which icon lands in which cell, so runs are comparable.
        var icons = host.App.Resources.Paths<Sprite>().Where(path => path.StartsWith("Items/")).Order().ToArray();
        var grid = Boxes.ScrollCells(
            Metrics.ItemSize,
            Metrics.ItemSize,
            [.. Enumerable.Range(0, Cells).Select(index => Cell(index, icons))]
        );
        host.Add(Boxes.Node("Canvas", Surfaces.Page(grid)).With(new UiCanvas()));
        host.RunFrames();

        // The first pass bakes every sprite and lets the compiler settle.
        Scroll(host, grid.Require<ScrollView>());
        var bare = new BareFrame();
        bare.Time(host.App.Screen.Width, host.App.Screen.Height);
        var scrolling = Scroll(host, grid.Require<ScrollView>());
        bare.Time(host.App.Screen.Width, host.App.Screen.Height);
        host.RunFor(seconds: 3);

        // The canvas is fetched once, before counting starts, and the loop draws straight onto it,
        // which leaves the cost of host.Draw out of the allocation figure.
        var canvas = host.Draw().Canvas;
        // This counter covers the current thread alone; what other threads allocate does not show
        // in the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            host.RunFrames();
            host.App.Draw(canvas);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        return Task.FromResult<IReadOnlyList<Measurement>>([
            bare.Line($"Scrolling grid of {Cells} item cells, median frame", scrolling, quietLimit: 3),
            new($"Still screen, allocated in {Frames} drawn frames", allocated, 0, "bytes"),
            new("Still screen, median undrawn frame", Median(_ => host.RunFrames()), null, "ms"),
        ]);
    }

    /// <summary>
    /// Icons and rarities repeat independently. Index 5 takes the second rarity, Rare, and is
    /// labelled 6.
    /// </summary>
    private static SceneObject Cell(int index, string[] icons) =>
        Slots
            .ItemFrame(icon: icons[index % icons.Length])
            .Its(Inner.Frame, frame => frame.Tint(Rarities[index % Rarities.Length].Color))
            .Its(Inner.Count, count => count.Set<Label>(label => label.Text = $"{index + 1}"))
            .Tappable();

    /// <summary>Drags the list from end to end and back.</summary>
    private static double Scroll(HeadlessHost host, ScrollView view)
    {
        var (queue, start) = (host.App.Input.Queue, view.Rect.ScreenCentre);
        // The scroll range is multiplied by the screen scale to match the pointer's screen
        // positions.
        var reach = view.Range.Y * host.App.Screen.Scale;
        queue.PointerDown(start);
        var median = Median(frame =>
        {
            // Half a sine wave: no offset at frame 0, the full reach at frame 300, and almost back
            // at the start by frame 599.
            queue.PointerMove(start + Vector2.UnitY * reach * MathF.Sin(MathF.PI * frame / Frames));
            host.RunFrames();
            host.Draw();
        });
        // Checked before the release, while the drag should still be held. Without it, a list that
        // ignored the pointer would be timed standing still and look fast.
        if (!view.IsDragged)
            throw new InvalidOperationException("The list did not take the drag.");

        queue.PointerUp(start);
        return median;
    }

    /// <summary>
    /// Times the whole callback for each frame, so whatever it does besides running the frame
    /// counts too.
    /// </summary>
    private static double Median(Action<int> runFrame)
    {
        var times = new double[Frames];
        for (var frame = 0; frame < Frames; frame++)
        {
            var timer = new WorkTimer();
            runFrame(frame);
            times[frame] = timer.Milliseconds;
        }
        return times.Median();
    }
}
