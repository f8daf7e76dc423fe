/*
 * Bakes one opaque tile: the ground goes straight into the bitmap, then fields, roads and tracks,
 * then props sorted by their feet, and clouds over everything. Each stage also looks at cells
 * beyond the tile, because things rooted there reach into it. Positions and choices come from
 * noise keyed by cell and spot, so neighbouring tiles agree on whatever crosses their border. The
 * only state kept between calls is the sprite sets, shared by all threads that paint at this
 * scale.
 */
using System.Collections.Concurrent;
using Farhold.Grid;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>
/// Paints any rectangle of the world, given in pixels at <paramref name="scale"/> pixels per cell. The result depends
/// only on the arguments, so tiles join without seams and can be baked in any order, on any thread.
/// </summary>
internal sealed class TerrainPainter(TerrainGrid grid, float scale)
{
    /// <summary>How many cells away something may stand and still reach into a tile.</summary>
    private const int Overhang = 3;

    /// <summary>
    /// Tied to Scatter and Choose, which read the index as a quarter: its remainder by 2 is the
    /// column, its half the row.
    /// </summary>
    private const int SpotsPerCell = 4;
    private const float LeastShoreDistance = 0.35f;
    private const float OpenWaterDepth = 2.2f;
    private const float WaveletShare = 0.16f;

    /// <summary>
    /// Props are looked up by reference, so these must stay single instances; one made for each
    /// call would bake its sprites anew.
    /// </summary>
    private static readonly Prop Cloud = new(new(-200, -130, 200, 160), Landforms.Cloud);
    private static readonly Prop Wavelet = Prop.Low(Scenery.Wavelet);
    private static readonly Prop Cottage = new(new(-100, -160, 130, 40), Buildings.Cottage);

    /// <summary>
    /// Prop is a record, so the default comparer would compare bounds and delegates by value;
    /// references are cheaper.
    /// </summary>
    private readonly ConcurrentDictionary<Prop, SpriteSet> _sprites = new(ReferenceEqualityComparer.Instance);

    /// <summary>What the scenery painted so far holds.</summary>
    public long Bytes => _sprites.Values.Sum(sprites => sprites.Bytes);

    public SKImage Paint(SKRectI pixels, FogCover fog)
    {
        // With 64 pixels to a cell, a tile over pixels 0 to 256 covers cells 0 to 4, and -3 to 7
        // with the margin. Prop.Wide reaches 2.6 cells above its foot, so three cells suffice for
        // it.
        var cells = TerrainGrid.CellsUnder(pixels, scale, Overhang);
        var cloudy = TerrainGrid.Each(cells).Where(cell => fog.Covers(cell.X, cell.Y)).ToList();
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-pixels.Left, -pixels.Top);
            // The count includes the margin, so land is skipped only if those cells are covered
            // too; one clear cell there still has it painted.
            if (cloudy.Count == cells.Width * cells.Height)
                canvas.Clear(FogCover.Colour);
            else
                PaintLand(bitmap, canvas, pixels, cells);

            // The sum picks the quarter, so clouds don't line up in a grid. The mask keeps it
            // within 0 to 3 for negative cells too: -3 gives 1.
            foreach (var (x, y) in cloudy)
                Stamp(canvas, Cloud, Scatter(x, y, (x + y) & 3));
        }
        // An immutable bitmap lets the image share its pixels instead of copying them, so all
        // drawing must be over by now.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>One spot in each quarter of a cell: irregular, yet never heaped up.</summary>
    private static SKPoint Scatter(int x, int y, int index) =>
        new(x + (index % 2 + Noise.Cell(x, y, 40 + index)) / 2, y + (index / 2 + Noise.Cell(x, y, 50 + index)) / 2);

    private void PaintLand(SKBitmap bitmap, SKCanvas canvas, SKRectI pixels, SKRectI cells)
    {
        var field = new GroundField(grid, cells);
        using (var ground = new GroundPainter(field, pixels, scale))
            ground.Paint(bitmap);
        // This scale must be undone before the props are stamped, since SpriteSet turns cells into
        // pixels itself.
        using (canvas.At(SKPoint.Empty, scale))
        {
            // Lines need less margin than props: inflating by -2 leaves one cell of the three.
            var near = SKRectI.Inflate(cells, 1 - Overhang, 1 - Overhang);
            FieldPainter.Paint(canvas, grid, near);
            RoadPainter.Paint(canvas, grid, near);
            TrackPainter.Paint(canvas, grid, near);
        }

        // Back to front, so that nearer things overlap farther ones.
        foreach (var (foot, prop) in PropsOn(cells, field).OrderBy(standing => standing.Foot.Y))
            Stamp(canvas, prop, foot);
    }

    /// <summary>
    /// The caller's sort is stable, so feet at equal heights keep the order in which they are
    /// yielded here.
    /// </summary>
    private IEnumerable<(SKPoint Foot, Prop Prop)> PropsOn(SKRectI cells, GroundField field)
    {
        foreach (var (x, y) in TerrainGrid.Each(cells))
        {
            if (grid[x, y] == Landform.House)
                yield return (new(x + 0.5f, y + 0.85f), Cottage);

            var middle = Scatter(x, y, 0);
            // The cheap noise test comes first, so the field is read only for the few cells that
            // pass.
            if (Noise.Cell(x, y, 90) < WaveletShare && ShoreDistance(middle) < -OpenWaterDepth)
                yield return (middle, Wavelet);

            for (var index = 0; index < SpotsPerCell; index++)
            {
                var foot = Scatter(x, y, index);
                if (Choose(x, y, index) is { } prop && ShoreDistance(foot) > LeastShoreDistance)
                    yield return (foot, prop);
            }
        }

        float ShoreDistance(SKPoint at) => field.Land(GroundField.Warp(at.X, at.Y)).W;
    }

    private Prop? Choose(int x, int y, int index)
    {
        // The directions in which this quarter faces out of its cell: index 1, at the upper right,
        // gives (1, -1).
        var (outwardX, outwardY) = (index % 2 * 2 - 1, index / 2 * 2 - 1);
        // Keeps the roadside clear, and the cell below a house, where a prop would be drawn over
        // the cottage.
        if (grid.IsRoad(x + outwardX, y) || grid.IsRoad(x, y + outwardY) || grid[x, y - 1] == Landform.House)
            return null;

        var climate = grid.ClimateAt(x, y);
        var roll = Noise.Cell(x, y, 60 + index);
        // Slow noise groups trees of a kind into stands, and the noise for each spot frays their
        // borders.
        var altitude = PaintNoise.Smooth(x * 0.2f, y * 0.2f, 70) + Noise.Cell(x, y, 80 + index);
        var tree = altitude > 0.5f ? climate.OtherTree : climate.Tree;

        // Peaks and dunes are wide, so they get one spot in every other cell.
        var fitsLandform = index == 3 - (y & 1) && (x + y) % 2 == 0;
        // The first match wins, so limits on the same roll are cumulative: on a mountain, a roll
        // of 0.12 misses the tree and gives a stone, unless the spot belongs to the peak.
        return grid[x, y] switch
        {
            Landform.Forest when roll < climate.TreeShare => tree,
            Landform.Mountain when fitsLandform => climate.Peak,
            Landform.Mountain when roll < 0.1f => climate.OtherTree,
            Landform.Mountain when roll < 0.16f => climate.Stone,
            Landform.Open when fitsLandform && roll > 0.55f && IsOpenAround(x, y) => climate.Drift,
            Landform.Open when roll < 0.04f * climate.TreeShare => tree,
            Landform.Open when roll < 0.28f => climate.Cover,
            Landform.Open when roll < 0.295f => climate.Stone,
            _ => null,
        };
    }

    /// <summary>
    /// Cells off the map count as water, so nothing at its edge passes.
    /// </summary>
    private bool IsOpenAround(int x, int y) =>
        TerrainGrid.Each(SKRectI.Create(x - 1, y - 1, 3, 3)).All(cell => grid[cell.X, cell.Y] == Landform.Open);

    private void Stamp(SKCanvas canvas, Prop prop, SKPoint foot) =>
        _sprites.GetOrAdd(prop, static (prop, scale) => new SpriteSet(prop, scale), scale).Stamp(canvas, foot);
}
