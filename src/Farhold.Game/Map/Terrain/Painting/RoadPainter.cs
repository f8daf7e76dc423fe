using Farhold.Grid;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Joins road cells into flowing lines. Lengths are in cells.</summary>
internal static class RoadPainter
{
    private static readonly Brush[] Dirt =
    [
        Brush.Line(0x50b8a458, 0.7f),
        Brush.Line(0xff927444, 0.43f),
        Brush.Line(0xffd8ba80, 0.37f),
        Brush.Line(0xffe6ce98, 0.2f),
    ];

    private static readonly Brush[] Timber =
    [
        Brush.Line(0x400a2030, 0.92f).FlatEnded(),
        Brush.Line(0xff33200f, 0.76f).FlatEnded(),
        Brush.Line(0xff96642f, 0.68f).FlatEnded(),
        Brush.Line(0xff4a2e16, 0.54f).FlatEnded(),
        Brush.Line(0xffc8965a, 0.48f).FlatEnded().Dashed(0.13f, 0.035f),
    ];

    public static void Paint(SKCanvas canvas, TerrainGrid grid, SKRectI cells)
    {
        using var roads = Trace(grid, cells, Landform.Road);
        using var bridges = Trace(grid, cells, Landform.Bridge);
        canvas.Shape(roads, Dirt);
        canvas.Shape(bridges, Timber);
    }

    private static SKPath Trace(TerrainGrid grid, SKRectI cells, Landform kind)
    {
        using var builder = new SKPathBuilder();
        foreach (var (x, y) in TerrainGrid.Each(cells).Where(cell => grid[cell.X, cell.Y] == kind))
        {
            var bend = Bend(grid, x, y);
            var ends = new List<SKPoint>();
            foreach (var link in Links(grid, x, y))
            {
                // Cells meet halfway, but a bridge runs on so that it always reaches the bank.
                var reach = grid.IsWet(x, y) && !grid.IsWet(link.X, link.Y) ? 0.8f : 0.5f;
                ends.Add(bend + (Bend(grid, link.X, link.Y) - bend).Times(reach));
            }

            foreach (var end in ends.Skip(1))
            {
                builder.MoveTo(ends[0]);
                builder.QuadTo(bend, end);
            }
        }

        return builder.Detach();
    }

    /// <summary>Averaging a cell with its neighbours irons the staircase out of a slope.</summary>
    private static SKPoint Bend(TerrainGrid grid, int x, int y)
    {
        var run = Links(grid, x, y).Append((X: x, Y: y)).ToList();
        var middleX = run.Average(cell => cell.X + 0.5f);
        var middleY = run.Average(cell => cell.Y + 0.5f);
        var sway = new SKPoint(PaintNoise.Smooth(x / 2f, y / 2f, 91), PaintNoise.Smooth(x / 2f, y / 2f, 92));
        return new SKPoint(middleX, middleY) + sway.Times(0.3f);
    }

    /// <summary>Adjoining road cells; a diagonal counts only if no corner joins them.</summary>
    private static IEnumerable<(int X, int Y)> Links(TerrainGrid grid, int x, int y) =>
        from cell in TerrainGrid.Each(SKRectI.Create(x - 1, y - 1, 3, 3))
        where cell != (x, y) && grid.IsRoad(cell.X, cell.Y)
        where cell.X == x || cell.Y == y || !(grid.IsRoad(cell.X, y) || grid.IsRoad(x, cell.Y))
        select cell;
}
