namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>
/// Turns square cells into smooth fields of colour. The land's W is the distance to the shore in cells, negative over
/// water, so the coast is simply where it crosses zero.
/// </summary>
internal sealed class GroundField
{
    private const int ShoreReach = 4;

    private readonly SKRectI _cells;
    private readonly Vector4[] _land;
    private readonly Vector4[] _beach;
    private readonly Vector4[] _shallows;

    public GroundField(TerrainGrid grid, SKRectI area)
    {
        // Blending and warping look up to two cells beyond the point that is asked for.
        _cells = SKRectI.Inflate(area, 2, 2);
        var cells = TerrainGrid.Each(_cells).ToList();
        _land = [.. cells.Select(cell => Measure(grid, cell.X, cell.Y))];
        _beach = [.. cells.Select(cell => Channels(grid.ClimateAt(cell.X, cell.Y).Beach))];
        _shallows = [.. cells.Select(cell => Channels(grid.ClimateAt(cell.X, cell.Y).Shallows))];
    }

    /// <summary>Looking up a slightly wrong place is what hides the grid's straight edges.</summary>
    public static Vector2 Warp(float x, float y) =>
        new(x + 0.42f * PaintNoise.Rough(x * 0.8f, y * 0.8f, 11), y + 0.42f * PaintNoise.Rough(x * 0.8f, y * 0.8f, 13));

    public Vector4 Land(Vector2 warped) => Blend(_land, warped);

    public Vector4 Beach(Vector2 warped) => Blend(_beach, warped);

    public Vector4 Shallows(Vector2 warped) => Blend(_shallows, warped);

    private static Vector4 Channels(SKColor colour) => new(colour.Red, colour.Green, colour.Blue, 0);

    /// <summary>A quadratic B-spline: unlike a straight blend, it leaves no corners.</summary>
    private static Vector4 Blend(Vector4 before, Vector4 here, Vector4 after, float offset) =>
        here + (before - here) * (0.5f * (1 - offset) * (1 - offset)) + (after - here) * (0.5f * offset * offset);

    private static Vector4 Measure(TerrainGrid grid, int x, int y)
    {
        var isWet = grid.IsWet(x, y);
        var nearest = ShoreReach * ShoreReach;
        for (var down = -ShoreReach; down <= ShoreReach; down++)
        for (var across = -ShoreReach; across <= ShoreReach; across++)
        {
            if (grid.IsWet(x + across, y + down) != isWet)
                nearest = Math.Min(nearest, across * across + down * down);
        }

        // A road is a line drawn on top, so its cell borrows the ground of its neighbour.
        var verge = grid.IsRoad(x, y + 1) ? grid[x + 1, y] : grid[x, y + 1];
        var colour = grid.ClimateAt(x, y).GroundOf(grid.IsRoad(x, y) ? verge : grid[x, y]);
        return Channels(colour) with { W = (MathF.Sqrt(nearest) - 0.5f) * (isWet ? -1 : 1) };
    }

    private Vector4 Blend(Vector4[] values, Vector2 at)
    {
        var (column, row) = (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y));
        var middle = (row - _cells.Top) * _cells.Width + column - _cells.Left;
        return Blend(Row(middle - _cells.Width), Row(middle), Row(middle + _cells.Width), at.Y - row);

        Vector4 Row(int index) => Blend(values[index - 1], values[index], values[index + 1], at.X - column);
    }
}
