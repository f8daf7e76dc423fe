namespace Farhold.Grid;

/// <summary>The position of a cell. Y grows northwards; the cell spans X to X + 1 and Y to Y + 1.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y);

    public float DistanceTo(GridPoint other)
    {
        var (dx, dy) = (other.X - X, other.Y - Y);
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
