using Common;

namespace Farhold.Game.Map.Heroes;

/// <summary>Finds the heading along a path, rounded off at its corners.</summary>
public static class SmoothRotationCalculator
{
    /// <summary>Degrees counter-clockwise, for art that points up.</summary>
    public static float GetRotation(
        IReadOnlyList<PathPartDto> parts,
        PathSampler sampler,
        DateTime now,
        float smoothTurnTimeInterval
    ) => GetDirection(parts, sampler, now, smoothTurnTimeInterval).Angle() - 90;

    /// <summary>At a standstill this is the way that the path goes on, or else the way that it came.</summary>
    public static Vector2 GetDirection(
        IReadOnlyList<PathPartDto> parts,
        PathSampler sampler,
        DateTime now,
        float timeInterval
    )
    {
        var half = TimeSpan.FromSeconds(timeInterval / 2);
        return Between(
                PathHelpers.GetPositionWithSampler(parts, sampler, now - half),
                PathHelpers.GetPositionWithSampler(parts, sampler, now + half)
            )
            ?? FirstHeading(parts.Where(part => part.StartTime > now + half))
            ?? FirstHeading(parts.Where(part => part.EndTime < now - half).Reverse())
            ?? Vector2.UnitY;
    }

    private static Vector2? FirstHeading(IEnumerable<PathPartDto> parts) =>
        parts.Select(part => Between(part.StartPosition, part.EndPosition)).FirstOrDefault(way => way is not null);

    private static Vector2? Between(Vec2Dto? from, Vec2Dto? to) =>
        from is null || to is null || (from.X, from.Y) == (to.X, to.Y)
            ? null
            : Vector2.Normalize(new Vector2(to.X - from.X, to.Y - from.Y));
}
