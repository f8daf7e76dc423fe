/*
 * Paints on the map of the painter scene with simulated clicks, keys, drags and wheel turns, then
 * compares map cells, texture colours and screen pixels. PlaceOf turns a cell into a world point,
 * and SceneTester turns that into a screen point. Two tests do without the scene's own map: one
 * gives the painter a small chunk, the other fades art on a bare host.
 */
using Farhold.DevTools.Map.Painting;

namespace Farhold.DevTools.Tests.Map;

public sealed class PainterSceneTests
{
    /// <summary>
    /// The counts match a reach of size / 2 cells: the circle of 4 holds the 13 offsets within
    /// distance 2, the box of 4 holds 5 by 5.
    /// </summary>
    [Theory]
    [InlineData(BrushShape.Circle, 1, 1)]
    [InlineData(BrushShape.Circle, 2, 5)]
    [InlineData(BrushShape.Circle, 4, 13)]
    [InlineData(BrushShape.Box, 4, 25)]
    public void A_brush_covers_its_shape(BrushShape shape, int size, int cells) =>
        Assert.Equal(cells, ChunkPainter.BrushOffsets(shape, size).Count());

    [Fact]
    public void B_switches_the_brush_and_the_edge_can_be_painted()
    {
        using var scene = new SceneTester("painter");
        var (painter, map) = (scene.The<ChunkPainter>(), scene.The<PainterScene>().Map);
        scene.TapText("Cinder Reach");

        scene.Click(PlaceOf(0, 0));
        // The brush reaches 7 cells from the corner. The round one covers (7, 0) but not (7, 7),
        // which is nearly 10 away.
        Assert.Equal((6, 0), (map.Get(7, 0)!.AreaId, map.Get(7, 7)!.AreaId));

        scene.Host.PressKey(Key.B);
        scene.Click(PlaceOf(0, 0));
        // The square brush now covers (7, 7) and ends before x = 8.
        Assert.Equal((6, 0), (map.Get(7, 7)!.AreaId, map.Get(8, 7)!.AreaId));
        // A reach of 7 on both sides of the centre makes 2 * 7 + 1 = 15 cells across.
        Assert.Equal(15 * 15, painter.Marker.Owner.Children.Count);
        Assert.Equal(painter.ColorLookup[6], painter.Texture.Texture[0, 0]);
        Assert.Same(map.Get(0, 0), painter.Mark(2, 2));
        // The brush would span x from -16 to -2, wholly off the map, so there is no cell to
        // return.
        Assert.Null(painter.Mark(-9, 0));

        scene.Drag(scene.OnScreen(PlaceOf(60, 420)), new(160, 60), PointerButton.Left);
        var painted = scene.OnScreen(PlaceOf(60, 420));
        Assert.Equal(painter.ColorLookup[6], (Colour)scene.Host.PixelAt(painted.X, painted.Y));
        scene.SavePicture();
    }

    [Fact]
    public void Marking_colours_by_objective_and_an_unknown_id_stands_out()
    {
        using var scene = new SceneTester("painter");
        var (painter, map) = (scene.The<ChunkPainter>(), new Chunk(2, 1));
        (map.Get(0, 0)!.ObjectiveId, map.Get(1, 0)!.ObjectiveId) = (3, 99);

        // With marking on, colours follow ObjectiveId; 99 has no entry in the lookup and gets
        // MissingColor.
        scene.Do(() => painter.SetChunk(map, marking: true));

        Assert.Equal(
            (painter.ColorLookup[3], ChunkToTexture.MissingColor),
            (painter.Texture.Texture[0, 0], painter.Texture.Texture[1, 0])
        );
    }

    [Fact]
    public void The_wheel_zooms_on_the_cursor_and_the_right_button_drags()
    {
        using var scene = new SceneTester("painter");
        var (zoom, spot) = (scene.The<ToolZoom>(), PlaceOf(300, 300));
        var cursor = scene.OnScreen(spot);

        scene.Host.Wheel(cursor, -1);
        Assert.Equal(zoom.MaxZoom, zoom.TargetZoom);

        // TargetZoom changes at once, but the camera needs the wait to get there.
        scene.Host.Wheel(cursor, 2);
        scene.Wait(2);
        Assert.Equal(zoom.MaxZoom / 3, zoom.Camera.OrthographicSize!.Value, 3);
        // The world point under the cursor may move by no more than a pixel.
        Assert.InRange(Vector2.Distance(cursor, scene.OnScreen(spot)), 0, 1);

        // The drag takes hold with its first step.
        scene.Drag(cursor, new(-200, 0), PointerButton.Right);
        // Ten steps of 20 pixels, less the first, make 180.
        Assert.Equal(cursor.X - 180, scene.OnScreen(spot).X, tolerance: 1);
    }

    [Fact]
    public void The_art_below_a_fade_lets_the_grid_through()
    {
        using var host = new HeadlessHost();
        var art = new SceneObject().With(new Tilemap(), out var tiles).With(new SpriteRenderer(), out var sprite);
        host.Add(new SceneObject().With(new SetAlphaInEditor()).WithChildren(art));

        host.RunFrames();

        // The component on the parent fades the tilemap below it but switches the sprite renderer
        // off.
        Assert.Equal((0.3f, false), (tiles.Colour.A, sprite.Enabled));
    }

    /// <summary>
    /// The map of 512 by 512 cells fills a unit square around the origin, and the half aims at a
    /// cell's centre: cell 0 lies at 0.5 / 512 - 0.5, about -0.499.
    /// </summary>
    private static Vector3 PlaceOf(int x, int y) => new((x + 0.5f) / 512 - 0.5f, (y + 0.5f) / 512 - 0.5f, 0);
}
