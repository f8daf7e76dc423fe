using Farhold.Grid;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Joins road cells into flowing lines. Lengths are in cells.</summary>
internal static class RoadPainter
{
    /// <summary>Over this many cells before a dead end, a road dwindles to a worn trail.</summary>
    private const int TrailLength = 5;

    private const int DabsPerCell = 28;

    private static readonly (SKColor Colour, float Width)[] Dirt =
    [
        (0x50b8a458, 0.7f),
        (0xff927444, 0.43f),
        (0xffd8ba80, 0.37f),
        (0xffe6ce98, 0.2f),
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
        using var roadLines = new SKPathBuilder();
        using var bridgeLines = new SKPathBuilder();
        List<(SKPoint At, float Size)> trail = [];
        foreach (var (x, y) in TerrainGrid.Each(cells).Where(cell => grid.IsRoad(cell.X, cell.Y)))
        {
            var (bend, links) = (Bend(grid, x, y), Links(grid, x, y).ToList());
            var isBridge = grid.IsWet(x, y);

            // Cells meet halfway, but a bridge runs on so that it always reaches the bank.
            var ends = links.ConvertAll(link =>
                bend + (Bend(grid, link.X, link.Y) - bend).Times(isBridge && !grid.IsWet(link.X, link.Y) ? 0.8f : 0.5f)
            );
            if (!isBridge && links.Count == 2 && FindDeadEnd(grid, (x, y), links) is var (way, steps))
            {
                trail.AddRange(Dabs(ends[way], bend, ends[1 - way], steps));
                continue;
            }

            var lines = isBridge ? bridgeLines : roadLines;
            foreach (var end in ends.Skip(1))
            {
                lines.MoveTo(ends[0]);
                lines.QuadTo(bend, end);
            }
        }

        using var roads = roadLines.Detach();
        using var bridges = bridgeLines.Detach();
        foreach (var (colour, width) in Dirt)
        {
            using var dabs = new SKPathBuilder();
            trail.ForEach(dab => dabs.AddCircle(dab.At.X, dab.At.Y, dab.Size * width / 2));
            using var worn = dabs.Detach();
            canvas.Shape(roads, Brush.Line(colour, width));
            canvas.Shape(worn, colour);
        }
        canvas.Shape(bridges, Timber);
    }

    /// <summary>Which of a cell's links leads to a dead end nearby, and in how many steps.</summary>
    private static (int Way, int Steps)? FindDeadEnd(TerrainGrid grid, (int X, int Y) cell, List<(int X, int Y)> links)
    {
        for (var way = 0; way < links.Count; way++)
        {
            var (behind, here) = (cell, links[way]);
            for (var steps = 1; steps <= TrailLength; steps++)
            {
                var onward = Links(grid, here.X, here.Y).Except([behind]).ToList();
                if (onward.Count == 0)
                    return (way, steps);
                if (onward.Count > 1)
                    break;
                (behind, here) = (here, onward[0]);
            }
        }
        return null;
    }

    /// <summary>One cell of a trail, as discs whose size is a share of the road's width. The last ones break up.</summary>
    private static IEnumerable<(SKPoint At, float Size)> Dabs(SKPoint outer, SKPoint bend, SKPoint inner, int steps)
    {
        for (var dab = 0; dab < DabsPerCell; dab++)
        {
            var along = (float)dab / DabsPerCell;
            var at = bend + (outer - bend).Times((1 - along) * (1 - along)) + (inner - bend).Times(along * along);
            var wear = (steps - 1 + along) / TrailLength;
            var size = float.Lerp(0.2f + 0.5f * PaintNoise.Smooth(at.X * 4, at.Y * 4, 93), 1, wear);
            if (size > 0.2f)
                yield return (at, size);
        }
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
