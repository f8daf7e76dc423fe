/*
 * Follows one click through the prototype map: the target cross appears, the companion walks there
 * and the fog opens around the goal. The fog texture holds the time at which a cell clears, and
 * the mask renderer's red channel shows how covered it is at present. The other two tests build
 * small scenes of their own for the area fog and the list of places.
 */
using Farhold.DevTools.Map;
using Farhold.DevTools.Map.Prototype;
using Farhold.Grid.Atlas;

namespace Farhold.DevTools.Tests.Map;

public sealed class PrototypeMapSceneTests
{
    [Fact]
    public void A_click_marks_a_move_calls_the_companion_and_lifts_the_fog()
    {
        using var scene = new SceneTester("prototype-map");
        var (player, companion, fog) = (
            scene.The<LocalUnitView>(),
            scene.The<RemoteUnitView>(),
            scene.The<FogQuadView>()
        );
        var clouds = fog.Owner.Require<MaskRenderer>();
        var (goal, start) = (Sites.Caravan, companion.Owner.Position);
        var place = player.GridToWorld(goal);
        // Infinity means that no clearing time has been set for the cell.
        Assert.Equal(float.PositiveInfinity, fog.Texture[goal.X, goal.Y]);

        // Read before the click, because the click itself plays frames and moves the clock on.
        var clickedAt = scene.App.Clock.Time;
        scene.Click(place);
        Assert.Equal((true, place), (player.TargetCross.Active, player.TargetCross.Position));
        Assert.Equal(clickedAt + 1, fog.Texture[goal.X, goal.Y], tolerance: 0.1);
        // Ten cells from the goal the fog clears one second later than at the goal.
        Assert.Equal(clickedAt + 2, fog.Texture[goal.X + 10, goal.Y], tolerance: 0.1);
        // The clearing time is still ahead, so the cell is fully covered.
        Assert.Equal(1, clouds.Texture![goal.X, goal.Y].R);
        // The companion is already under way at 12.5 units a second.
        Assert.Equal(
            12.5 * (scene.App.Clock.Time - clickedAt),
            Vector3.Distance(start, companion.Owner.Position),
            tolerance: 0.1
        );

        scene.Wait(6);
        Assert.InRange(Vector3.Distance(place, companion.Owner.Position), 0, 1);
        // The goal is clear after the wait, while the hut, away from the click, stays covered.
        Assert.Equal((0, 1), (clouds.Texture[goal.X, goal.Y].R, clouds.Texture[Sites.FenHut.X, Sites.FenHut.Y].R));

        scene.Click(player.GridToWorld(Sites.GoblinCamp));
        scene.SavePicture();
        // The middle button takes the target back.
        scene.Click(place, PointerButton.Middle);
        Assert.False(player.TargetCross.Active);
    }

    [Fact]
    public void Area_fog_blends_the_four_cells_at_each_corner()
    {
        using var host = new HeadlessHost();
        var map = new Chunk(3, 3);
        for (var y = 0; y < 3; y++)
            (map.Get(0, y)!.AreaId, map.Get(1, y)!.AreaId) = (16, 16);
        // The quad is handed a renderer but no map, so the map must be in the slot before frames
        // run.
        host.App.Slots.Set(map);
        var renderer = new MaskRenderer { Material = new() };
        host.Add(new SceneObject().With(new FogQuad { Renderer = renderer }));

        host.RunFrames();

        var texture = renderer.Material.GetTexture<FloatTexture>(QuadRenderer.TextureKey)!;
        Assert.Equal((0.5f, 0), (texture[0, 0], texture[0, 2]));
        // A blend near a quarter, give or take an eighth.
        Assert.InRange(texture[1, 0], 0.125f, 0.375f);
    }

    [Fact]
    public void The_places_below_the_manager_are_listed()
    {
        var root = new SceneObject()
            .With(new PointOfInterestManager(), out var manager)
            .WithChildren(new SceneObject().With(new PointOfInterestData { WorldCoordinates = new(1.26f, -3) }));
        using var host = new HeadlessHost();
        host.Add(root);

        manager.ListPOIs();

        // Coordinates are rounded to one decimal, so 1.26 reads 1.3, and the entry ends with a
        // line break.
        Assert.Equal("(1.3, -3.0)\n", manager.Points);
    }
}
