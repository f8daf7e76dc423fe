namespace Farhold.Game.Map.Heroes;

/// <summary>Tells whether a path from the server can be drawn, and reports one that can't.</summary>
internal static class PathChecks
{
    /// <summary>Whether every part has both its ends; a part without one has no place on the map.</summary>
    public static bool IsDrawable(this IReadOnlyList<PathPartDto> parts, string place)
    {
        foreach (var part in parts)
        {
            if (part.StartPosition is null || part.EndPosition is null)
            {
                BadData.Report(place, "a path part without a start or an end");
                return false;
            }
        }
        return true;
    }
}
