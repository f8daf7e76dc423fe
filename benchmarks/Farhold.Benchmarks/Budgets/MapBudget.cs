/*
 * Enters a game whose map is crowded with markers and walking heroes, then drags across it frame
 * by frame at the pace of a real clock. Drag returns the time and garbage of each frame; its first
 * call only warms up, and its second yields the frame figures. PeakOverWholeMap then sweeps the
 * camera over the map twice, the second sweep showing how far memory still grows once all that
 * land has been visited. Populate must run after the game is entered, since it clones the places
 * the client already knows.
 */
using System.Numerics;
using ClientInterface.Generated;
using Farhold.Desktop;
using Farhold.Game.Map.Terrain;
using Farhold.Testing;

namespace Farhold.Benchmarks.Budgets;

/// <summary>
/// Drags and zooms across a crowded map at 540x960 on the CPU renderer, with the lens and both bars. Frames are paced
/// in real time, so that terrain is baked in the background as it is in a window.
/// </summary>
public sealed class MapBudget : IBudget
{
    private const int Markers = 100;
    private const int Heroes = 50;
    private const int WarmUpFrames = 400;
    private const int Frames = 1200;
    private const int FramesBetweenZooms = 200;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Sets the host's frame length, the real-time pace and the step of the simulated clock, which
    /// therefore advance together.
    /// </summary>
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>The corner and the size, in cells, of the land that the crowd stands on and the drag goes round.</summary>
    private static readonly (Vector2 Corner, Vector2 Size) Land = (new(210, 205), new(60, 65));

    public async Task<IReadOnlyList<Measurement>> Measure()
    {
        // The game's window tunes the C library's heap before anything is drawn, and the memory here is to be the game's.
        NativeHeap.Tune();
        using var sandbox = new TestSandbox(options => options with { Bots = 0 });
        using var player = new Playtester(sandbox) { TakesPictures = false };
        // The default scheduler is the thread pool, so tiles are baked away from the thread whose
        // frames are timed.
        player.App.Slots.Set(new TileBakery(player.App, TaskScheduler.Default));
        player.Promise(arrange: hero => hero.Explored(1, 2, 3, 4, 5, 6, 7));
        player.EnterGame();
        player.Host.FrameLength = FrameLength;
        player.Do(() => Populate(player.Client, sandbox.Time.GetUtcNow().UtcDateTime));

        // Steps 2 units one way for 200 frames and back for 200, so the pointer ends where it
        // began, 400 units covered each way.
        await Drag(player, WarmUpFrames, frame => new Vector2(frame < WarmUpFrames / 2 ? 2 : -2, 0));
        var bare = new BareFrame();
        bare.Time(player.App.Screen.Width, player.App.Screen.Height);
        // Each step is 4 units long and its direction turns once in 1200 frames, so the pointer
        // follows a closed circle about 4800 units round.
        var frames = await Drag(player, Frames, frame => Circling(frame) * 4);
        bare.Time(player.App.Screen.Width, player.App.Screen.Height);
        var times = frames.Select(frame => frame.Milliseconds).ToList();
        // The tuple is evaluated from left to right, so the second pass really does come second.
        var (firstPass, secondPass) = (await PeakOverWholeMap(player), await PeakOverWholeMap(player));
        return
        [
            bare.Line("Frame while panning and zooming, median", times.Median(), quietLimit: 4),
            bare.Line("Frame while panning and zooming, 99th percentile", times.Percentile(99), quietLimit: 12),
            new("Garbage of a frame, mean", frames.Average(frame => frame.Bytes) / 1024, 8, "KB"),
            new("Peak memory over a pan across the whole map", firstPass / Megabyte, 180, "MB"),
            new("Its growth over a second pan", (secondPass - firstPass) / Megabyte, 64, "MB"),
        ];
    }

    private static Vector2 Circling(int frame) =>
        new(MathF.Cos(MathF.Tau * frame / Frames), MathF.Sin(MathF.Tau * frame / Frames));

    private static async Task<List<(double Milliseconds, long Bytes)>> Drag(
        Playtester player,
        int count,
        Func<int, Vector2> step
    )
    {
        var (input, middle) = (player.App.Input.Queue, player.App.Screen.Size / 2);
        var (pointer, frames) = (middle, new List<(double, long)>(count));
        using var pace = new PeriodicTimer(FrameLength);
        input.PointerDown(pointer);
        // The count is tested first, so no tick is awaited after the last frame. A frame that
        // overruns does not pile up ticks, as the timer keeps at most one waiting.
        for (var frame = 0; frame < count && await pace.WaitForNextTickAsync(); frame++)
        {
            input.PointerMove(pointer -= step(frame));
            // Turns the wheel three notches early in each block of 200 frames: one way at 20, 24
            // and 28, the other way at 220, 224 and 228. Both drags have an even number of blocks,
            // so the notches cancel out.
            if (frame % FramesBetweenZooms is 20 or 24 or 28)
                input.Wheel(middle, new Vector2(0, frame / FramesBetweenZooms % 2 == 0 ? 1 : -1));

            // The sandbox does its work as the clock moves, and would do it on threads of its own.
            player.Do(() => player.Host.Time.Advance(FrameLength));
            player.Sandbox.Do();

            // Measuring starts after the sandbox has done its work, which keeps that out of the
            // frame. Both allocation readings fall between two awaits and so on the same thread,
            // as the per-thread counter requires; baking on other threads is not counted.
            var (timer, allocated) = (new WorkTimer(), GC.GetAllocatedBytesForCurrentThread());
            player.App.RunFrame();
            player.Host.Draw();
            frames.Add((timer.Milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }
        input.PointerUp(pointer);
        return frames;
    }

    /// <summary>
    /// Covers 10 rows of 104 stops, so 1040 frames, or some 17 seconds at full pace. The peak is
    /// returned as a double, so dividing it by Megabyte keeps the fraction.
    /// </summary>
    private static async Task<double> PeakOverWholeMap(Playtester player)
    {
        var (map, peak) = (player.Map(), 0L);
        using var pace = new PeriodicTimer(FrameLength);
        for (var y = 160; y < 440; y += 30)
        for (var x = 135; x < 445 && await pace.WaitForNextTickAsync(); x += 3)
        {
            var place = map.CoordinateTransformer.GetWorldFromGrid(new Vector2(x, y));
            player.Do(() => map.MapCameraController.SetCameraPosition(place));
            player.Host.RunFrames();
            player.Host.Draw();
            // The working set is that of the whole process, sandbox and benchmark included.
            peak = Math.Max(peak, Environment.WorkingSet);
        }
        return peak;
    }

    private static void Populate(ClientInterface.IGameClient client, DateTime now)
    {
        // A fixed seed puts the crowd in the same places on each run.
        var random = new Random(1);
        // Copied to a list before the collection is replaced below, because the markers are made
        // from these entries. At least one must exist, or the remainder in Marker divides by zero.
        var known = client.Pois.View.Pois.Select(data => data.ToDto().Poi).ToList();
        client.Pois.View.Pois.Value = [.. Enumerable.Range(0, Markers).Select(index => Marker(index).ToMessage())];
        client.Pois.View.Pois.Notify();

        // Guild members are never capped by area.
        var heroes = new MapHeroesCollectionDto { HeroesInGuild = [.. Enumerable.Range(0, Heroes).Select(Walker)] };
        client.Hero.View.MapHeroesInfo.Value = heroes.ToMessage();
        client.Hero.View.MapHeroesInfo.Notify();

        PointOfInterestDataDto Marker(int index)
        {
            // Several markers share one known place, so each needs its own clone before its id and
            // path are changed. A path from a place to itself keeps the marker still.
            var (poi, place) = (known[index % known.Count].Clone(), Anywhere());
            (poi.PoiId, poi.Path) = ($"crowd_{index}", Way(place, place));
            return new(poi);
        }

        HeroMapInfoDto Walker(int index) =>
            new(Way(Anywhere(), Anywhere()), Guid.NewGuid(), new() { Name = $"Walker {index}", Level = index + 1 });

        // A single stretch lasting 40 seconds, longer than the 1600 frames of both drags, which
        // take about 27 seconds at 60 a second.
        PathDto Way(Vec2Dto from, Vec2Dto to) =>
            new([new(from, to, now, now.AddSeconds(40), PathMovementType.Normal)], PathSampler.Clamp);

        // Gives x from 210 up to 270 and y from 205 up to 270.
        Vec2Dto Anywhere() =>
            new(Land.Corner.X + random.NextSingle() * Land.Size.X, Land.Corner.Y + random.NextSingle() * Land.Size.Y);
    }
}
