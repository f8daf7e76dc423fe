using System.Diagnostics.CodeAnalysis;
using ClientInterface.Generated;

namespace Farhold.DevTools.Map.Pathfinding;

/// <summary>Finds where a path is at a given time.</summary>
public static class PathMover
{
    private const double LeastSeconds = 1e-6;

    /// <returns>False, with the origin as the position, if no part covers the time.</returns>
    public static bool Get(
        IEnumerable<PathPartDto> parts,
        DateTime time,
        [NotNullWhen(true)] out PathPartDto? part,
        out Vector2 position
    )
    {
        part = parts.FirstOrDefault(candidate => candidate.StartTime <= time && time <= candidate.EndTime);
        position = default;
        if (part is null)
            return false;

        var seconds = (part.EndTime - part.StartTime).TotalSeconds;
        var share = (time - part.StartTime).TotalSeconds / (seconds > LeastSeconds ? seconds : 1);
        position = Maths.Lerp(
            new Vector2(part.StartPosition.X, part.StartPosition.Y),
            new Vector2(part.EndPosition.X, part.EndPosition.Y),
            (float)share
        );
        return true;
    }
}
