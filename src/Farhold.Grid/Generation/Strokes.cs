/*
 * Turns shapes into cells for the generator to paint. Disc filters a Box, while Curve samples a
 * spline and lets Extend drop repeats and corners. None of them knows the map's bounds.
 */
namespace Farhold.Grid.Generation;

/// <summary>The cells under simple shapes.</summary>
internal static class Strokes
{
    private const int SamplesPerCell = 4;

    public static IEnumerable<GridPoint> Box(GridPoint corner, int width, int height) =>
        from y in Enumerable.Range(corner.Y, height)
        from x in Enumerable.Range(corner.X, width)
        select new GridPoint(x, y);

    public static IEnumerable<GridPoint> Disc(GridPoint center, float radius)
    {
        // Radius 1.5 has a reach of 1 and keeps all nine cells of the box, since a diagonal
        // neighbour is about 1.41 away.
        var reach = (int)radius;
        return Box(center + new GridPoint(-reach, -reach), 2 * reach + 1, 2 * reach + 1)
            .Where(point => point.DistanceTo(center) <= radius);
    }

    /// <summary>A smooth line through the waypoints, one cell thin, each cell touching the one before.</summary>
    public static List<GridPoint> Curve(IReadOnlyList<GridPoint> waypoints)
    {
        List<GridPoint> cells = [waypoints[0]];
        for (var leg = 0; leg < waypoints.Count - 1; leg++)
        {
            // The end points of a curve stand in for the neighbours they lack.
            var (before, from) = (waypoints[Math.Max(leg - 1, 0)], waypoints[leg]);
            var (to, after) = (waypoints[leg + 1], waypoints[Math.Min(leg + 2, waypoints.Count - 1)]);
            var samples = (int)from.DistanceTo(to) * SamplesPerCell;
            for (var sample = 1; sample <= samples; sample++)
            {
                // Reaches 1 at the last sample, so a leg ends on its waypoint.
                var t = sample / (float)samples;
                Extend(
                    cells,
                    new(Spline(before.X, from.X, to.X, after.X, t), Spline(before.Y, from.Y, to.Y, after.Y, t))
                );
            }
        }

        return cells;
    }

    private static void Extend(List<GridPoint> cells, GridPoint next)
    {
        if (next == cells[^1])
        {
            return;
        }

        // A corner that a diagonal step can cut would make the line two cells thick there.
        if (cells.Count > 1 && cells[^2].DistanceTo(next) < 1.5f)
        {
            // After (0, 0) and (1, 0), the cell (1, 1) removes (1, 0).
            cells.RemoveAt(cells.Count - 1);
        }

        cells.Add(next);
    }

    /// <summary>
    /// A Catmull-Rom curve in one coordinate: t = 0 gives from, t = 1 gives to, and the outer two
    /// points only shape the bend. With 0, 4, 8, 12 and t = 0.5 it gives 6.
    /// </summary>
    private static int Spline(int before, int from, int to, int after, float t)
    {
        var bend = 2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before);
        return (int)MathF.Round(from + 0.5f * t * (to - before + t * bend));
    }
}
