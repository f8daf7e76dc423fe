namespace Farhold.Game.Map.Heroes;

/// <summary>Tells whether a path from the server can be drawn, and reports one that can't.</summary>
internal static class PathChecks
{
    // Far beyond any map, and yet near enough for the dots and the camera to count cells on the way.
    private const float FarthestCell = 1 << 16;

    /// <summary>Whether every part has both its ends, and each end lies within reach of the map.</summary>
    public static bool IsDrawable(this IReadOnlyList<PathPartDto> parts, string place)
    {
        foreach (var part in parts)
        {
            if (part.StartPosition is not { } start || part.EndPosition is not { } end)
            {
                BadData.Report(place, "a path part without a start or an end");
                return false;
            }
            if (!IsWithinReach(start) || !IsWithinReach(end))
            {
                BadData.Report(place, $"a path part from ({start.X}, {start.Y}) to ({end.X}, {end.Y})");
                return false;
            }
        }
        return true;
    }

    private static bool IsWithinReach(Vec2Dto point) =>
        MathF.Abs(point.X) < FarthestCell && MathF.Abs(point.Y) < FarthestCell;
}
