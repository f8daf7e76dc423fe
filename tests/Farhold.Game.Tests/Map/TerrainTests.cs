/*
 * Tests the painted ground of the map at three levels: the painter's pixels, the layers and cache
 * that hold its tiles, and the finished picture in a running game. The tests of painter, layer and
 * cache use those classes directly; the others run a Playtester and sample fixed points of the
 * screen. A tile's key joins a layer, made of grid, fog cover and scale, with a column and a row,
 * so the same ground at another scale is another tile. Each cache is given its room by Reserve
 * before anything is baked into it.
 */
using System.Runtime.CompilerServices;
using Farhold.Game.Map;
using Farhold.Game.Map.Terrain;
using Farhold.Game.Map.Terrain.Painting;
using Farhold.Grid;
using Farhold.Grid.Atlas;

namespace Farhold.Game.Tests.Map;

public sealed class TerrainTests
{
    [Fact]
    public void Tiles_join_without_seams()
    {
        // Across the river north of the farm: water, a bridge, a road, crops and trees.
        const int Scale = 20;
        var painter = new TerrainPainter(new(WorldMapAsset.Shared), Scale);
        // Painted rows run against the grid's rows, so row 232 starts at (511 - 232) * 20 = 5580
        // pixels from the top.
        var area = SKRectI.Create(218 * Scale, (511 - 232) * Scale, 256, 256);
        var quarter = SKRectI.Create(area.MidX, area.MidY, 128, 128);
        // The four numbers are left, top, right and bottom, so this cuts out the lower right 128
        // by 128 pixels, the same ground that the quarter paints by itself. Whatever depended on a
        // tile's edges would differ between the two.
        using var whole = SKBitmap.FromImage(painter.Paint(area, FogCover.None).Subset(new(128, 128, 256, 256)));
        using var part = SKBitmap.FromImage(painter.Paint(quarter, FogCover.None));

        // Compares channels, not pixels: at four bytes a pixel, 40 of 128 * 128 * 4 = 65536 values
        // may be off by more than 24.
        var differences = whole.Bytes.Zip(part.Bytes, (a, b) => Math.Abs(a - b));
        Assert.InRange(differences.Count(difference => difference > 24), 0, 40);
    }

    [Fact]
    public void A_new_layer_is_completed_while_the_old_one_fills_the_cache_and_the_screen()
    {
        var (cache, grid) = (new TileCache(), new TerrainGrid(WorldMapAsset.Shared));
        var (shown, wanted) = (Tiles(scale: 40, count: 4), Tiles(scale: 20, count: 3));
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        // There is room reserved for the four shown tiles alone, and they are drawn again in each
        // frame, so the three wanted ones have to win places from tiles still in use.
        cache.Reserve(shown.Count);
        shown.ForEach(cache.Bake);

        // One bake a frame makes three frames the least for three tiles; the other three leave a
        // margin. The answer of TryDraw is ignored, since an old tile may already have given way.
        for (var frame = 0; frame < 6; frame++)
        {
            var lacking = wanted.FindAll(key => !cache.Has(key));
            shown.ForEach(key => cache.TryDraw(key, surface.Canvas, SKRect.Create(1, 1), default, null));
            lacking.Take(1).ToList().ForEach(cache.Bake);
        }

        Assert.All(wanted, key => Assert.True(cache.Has(key)));

        List<TileKey> Tiles(float scale, int count) =>
            [.. Enumerable.Range(0, count).Select(column => new TileKey(new(grid, FogCover.None, scale), column, 0))];
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(256, 256)]
    [InlineData(800, 600)]
    public void A_game_keeps_room_for_the_most_tiles_its_screen_shows_and_no_more(int width, int height)
    {
        var (layer, screen) = (new TerrainLayer(new(new(8, 8)), FogCover.None, 20), SKRectI.Create(width, height));
        var most = 0;
        // The second stretch shrinks the tiles a little beyond what MostStretch allows for, so
        // that more of them fit on the screen. Offsets within one tile are enough, because moving
        // by a whole tile shows the same number again.
        foreach (var stretch in new[] { 1, 0.999f / TerrainRenderer.MostStretch })
            for (var x = 0; x < TerrainLayer.TileSize; x += 5)
            for (var y = 0; y < TerrainLayer.TileSize; y += 5)
            {
                var cellsToPixels = SKMatrix.CreateScaleTranslation(20 * stretch, 20 * stretch, -x, -y);
                var view = new TileView(layer, cellsToPixels, screen);
                // Only the exact layer orders a ring of tiles around the screen, except while the old fog's layer
                // fades out beside it.
                var tiles = view.IsExact ? SKRectI.Inflate(view.Visible, 1, 1) : view.Visible;
                // While fog lifts, two layers need their visible tiles at once, but no ring. Which
                // demand is greater depends on the screen: 3 by 3 visible tiles need 25 with the
                // ring against 18 doubled, while 5 by 8 need 70 against 80.
                var lifting = view.IsExact ? 2 * view.Visible.Width * view.Visible.Height : 0;
                most = Math.Max(most, Math.Max(tiles.Width * tiles.Height, lifting));
            }

        // Both bounds are inclusive and the upper one rounds down: if 80 tiles are the most,
        // between 80 and 90 may be kept.
        Assert.InRange(TileBakery.TilesFor(new(width, height)), most, most * 9 / 8);
    }

    [Fact]
    public void Releasing_one_map_keeps_the_tiles_of_another()
    {
        var (cache, mine, other) = (new TileCache(), new TerrainGrid(WorldMapAsset.Shared), new TerrainGrid(new(8, 8)));
        // The two keys differ in nothing but their grid, so Release has to tell tiles apart by
        // that.
        var (key, kept) = (Tile(mine), Tile(other));
        cache.Reserve(2);
        cache.Bake(key);
        cache.Bake(kept);

        cache.Release(mine);

        Assert.False(cache.Has(key));
        Assert.True(cache.Has(kept));

        static TileKey Tile(TerrainGrid grid) => new(new(grid, FogCover.None, 20), 0, 0);
    }

    [Fact]
    public void Releasing_a_map_lets_go_of_all_that_was_painted_for_it()
    {
        var cache = new TileCache();
        cache.Reserve(4);
        var released = BakeAndRelease(cache);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(released.TryGetTarget(out _));

        // The test's strong reference to the grid lives in this method's frame, which has to be
        // gone before the collection. Inlined into the test, the local could stay alive and keep
        // the grid reachable.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<TerrainGrid> BakeAndRelease(TileCache cache)
        {
            var grid = new TerrainGrid(WorldMapAsset.Shared);
            // Two scales make two layers, and one left behind in the cache would hold on to the
            // grid.
            cache.Bake(new(new(grid, FogCover.None, 20), 0, 0));
            cache.Bake(new(new(grid, FogCover.None, 40), 0, 0));
            cache.Release(grid);
            return new(grid);
        }
    }

    [Fact]
    public void Until_its_tiles_are_baked_the_map_is_blurred_but_whole()
    {
        using var player = new Playtester { TakesPictures = false };
        // The bakery goes into its slot before the game is entered, so that it is there when the
        // map starts.
        player.App.Slots.Set(new TileBakery(player.App, player.App.Background));
        player.Promise(arrange: hero => hero.At(new(211, 221)));
        player.EnterGame();

        // No other test bakes tiles at this zoom.
        player.Map().MapCameraController.SetZoom(33.3f);
        player.Wait(2);
        // Two seconds of waiting leave the ground smooth. Blue well above red at a point in the
        // sea shows that a coarse picture is there and not a blank.
        var (sea, roughness) = (player.Host.PixelAt(160, 480), Roughness(player));
        Assert.True(sea.Blue > sea.Red + 60);
        Assert.InRange(roughness, 0, 6);

        // Drawing after each frame gives the tiles their chance to be baked and shown.
        for (var frame = 0; frame < 45; frame++)
        {
            player.Frames();
            player.Host.Draw();
        }
        Assert.True(Roughness(player) > 30);
    }

    [Fact]
    public void Every_area_lies_under_cloud_until_it_is_explored_and_has_its_own_colours()
    {
        using var player = Playtester.InGame();
        LookAt(Geography.Area(6));
        var cloud = player.Host.PixelAt(270, 500);
        Assert.True(cloud is { Red: > 170, Green: > 170, Blue: > 190 });
        player.Picture("Map/Unexplored");

        player.Arrange(hero => hero.Explored([.. Geography.Areas.Select(area => area.Id)]));
        foreach (var area in Geography.Areas)
        {
            LookAt(area);
            player.Picture($"Map/{area.Name}");
            // The pixel that was cloud, with blue above 190, has to fall below 150 once area 6 is
            // explored. The other areas are just pictured.
            if (area.Id == 6)
                Assert.True(player.Host.PixelAt(270, 500).Blue < 150);
        }

        void LookAt(MapArea area)
        {
            // Following has to end first, or the camera would be drawn back to the hero during the
            // wait.
            player.Local().CameraFollowPlayer.Value = false;
            player.Map().MapCameraController.SetCameraPosition(MapVisual.PlaceOf(area.SubAreas[1].Center));
            player.Wait(1);
        }
    }

    [Fact]
    public void The_developer_overlay_names_and_tints_sub_areas()
    {
        using var player = Playtester.InGame();
        // A SubAreaId left at zero adds nothing to the text: area 3 reads "3", and its sub-area 2
        // reads "3.2".
        var (first, second) = (new Cell { AreaId = 3 }, new Cell { AreaId = 3, SubAreaId = 2 });
        Assert.Equal(("3", "3.2"), (MapDebugOverlay.TextOf(first), MapDebugOverlay.TextOf(second)));

        player.Wait(1);
        // Taken after a second's wait and at the same point as below, so that the overlay accounts
        // for the change.
        var plain = player.Host.PixelAt(410, 388);
        player.Host.Add(new SceneObject().With(new MapDebugOverlay()), player.Map().Owner);
        Assert.NotEqual(plain, player.Host.PixelAt(410, 388));
        player.Picture("Map/DebugOverlay");
    }

    /// <summary>The greatest step in green between neighbours along a line through the woods south of the farm.</summary>
    private static int Roughness(Playtester player)
    {
        using var pixels = player.Host.Draw().PeekPixels();
        // The range gives x from 380 to 499, so the last pair compared is 499 and 500.
        return Enumerable
            .Range(380, 120)
            .Max(x => Math.Abs(pixels.GetPixelColor(x, 700).Green - pixels.GetPixelColor(x + 1, 700).Green));
    }
}
