namespace Farhold.Sandbox.World.Map;

/// <summary>Converts between cells, positions and paths.</summary>
public static class Positions
{
    public static Vec2Dto Center(this GridPoint cell) => new(cell.X + 0.5f, cell.Y + 0.5f);

    public static GridPoint Cell(this Vec2Dto position) =>
        new((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y));

    public static PathDto Standing(Vec2Dto position, DateTime since) =>
        new([new(position, position, since, since, PathMovementType.Normal)], PathSampler.Clamp);

    /// <summary>A path through at least two points, at a steady speed in cells a second.</summary>
    public static PathDto Through(IReadOnlyList<Vec2Dto> points, DateTime start, float speed, PathMovementType movement)
    {
        var path = new PathDto();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var end = start.AddSeconds(Vec2Dto.Distance(from, to) / speed);
            path.Parts.Add(new(from, to, start, end, movement));
            start = end;
        }

        return path;
    }
}
