/*
 * Builds the pathfinder test's object tree: the map quad, a line and two balls for the path, and a
 * desk with the weight's stepper and the report. Clicks on the quad pass through MapClickRelay to
 * TestPathfinderScene, which searches, and PathDisplay then reads its ends and result to place the
 * balls and the line.
 */
using Farhold.DevTools.Map.Prototype;

namespace Farhold.DevTools.Map.Pathfinding;

/// <summary>The pathfinders' scene.</summary>
internal static class PathfinderTemplates
{
    private const float DeskHeight = Metrics.ScreenHeight - Bench.HeaderHeight - Metrics.ScreenWidth;
    private const float Margin = 4;
    /// <summary>
    /// One step up from 1 gives 1.25. At 0 the estimate no longer counts, which makes A* a Dijkstra
    /// search.
    /// </summary>
    private const float WeightStep = 0.25f;
    private const float MostWeight = 5;

    private static readonly Vector2 BallSize = new(2);
    private static readonly Sprite StartBall = MapPieces.Ball(Palette.Gem);
    private static readonly Sprite TargetBall = MapPieces.Ball(Palette.Copper);

    public static SceneObject Scene()
    {
        // As many world units as cells, because GridToWorld adds half a unit to reach a cell's
        // middle.
        var map = MapPieces.Quad(new(ObstacleCourse.Size));
        var view = new MapView { ChunkTexture = map, TerrainColorEntries = MapPieces.TerrainLegend };
        var scene = new TestPathfinderScene { MapView = view, ChunkQuad = map.Owner };
        // The view is 68 units wide, which leaves 2 on either side of the map.
        return Group(
                "Pathfinder",
                Bench.CameraAbove(DeskHeight, ObstacleCourse.Size + Margin),
                map.Owner.With(new MapClickRelay()),
                Group("Path").With(new Polyline { Width = 0.5f, Colour = Palette.Cream }, out var line),
                Shown("Start", StartBall, BallSize).As(out var start),
                Shown("Target", TargetBall, BallSize).As(out var target),
                Bench.Frame(
                    "Pathfinder",
                    "Left click: start  ·  Right click: target  ·  A: A*  ·  B: breadth-first",
                    DeskHeight,
                    Bench.Stepper(
                        "Weight of the estimate",
                        () => $"{scene.HScale:0.00}",
                        step => scene.HScale = Math.Clamp(scene.HScale + step * WeightStep, 0, MostWeight)
                    ),
                    Inset(Paragraph().Align(Alignment.TopLeft).Fill(Gap.Medium).Showing(() => scene.Report)).GrowTall()
                )
            )
            .With(view, scene, new PathDisplay(scene, start, target, line));
    }
}
