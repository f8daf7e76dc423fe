/*
 * Generates the 64 by 64 test map in code and returns it as saved bytes, which TestPathfinderScene
 * loads by the resource path. TerrainAt decides each cell from its coordinates and a fixed seed.
 */
namespace Farhold.DevTools.Map.Pathfinding;

/// <summary>The pathfinders' test map: lakes, two long walls, and a yard that has no gate.</summary>
internal static class ObstacleCourse
{
    public const string ResourcePath = "Maps/map2";
    public const int Size = 64;

    private const float LakeWidth = 9;
    private const float LakeLevel = 0.72f;
    private const int LakeSeed = 3;
    private const int YardReach = 5;

    public static GridPoint YardCentre { get; } = new(50, 32);

    [Resource(ResourcePath)]
    private static byte[] Bytes()
    {
        var map = new Chunk(Size, Size) { Id = "map2" };
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            map.Get(x, y)!.TerrainId = TerrainAt(x, y);
        return map.Save();
    }

    /// <summary>
    /// FromYard is the larger of the two axis distances, so the wall at 5 is a square ring: (50,
    /// 27) is Building. The first match wins, which puts the yard before the rock walls and those
    /// before the lakes.
    /// </summary>
    private static ushort TerrainAt(int x, int y) =>
        (x, y, FromYard: Math.Max(Math.Abs(x - YardCentre.X), Math.Abs(y - YardCentre.Y))) switch
        {
            { FromYard: YardReach } => TerrainIds.Building,
            { FromYard: < YardReach } => TerrainIds.Walkable,
            (< 44, 18 or 19, _) or (> 18, 45 or 46, _) or (30 or 31, > 26 and < 45, _) => TerrainIds.Rock,
            _ => Noise.At(x / LakeWidth, y / LakeWidth, LakeSeed) > LakeLevel ? TerrainIds.Water : TerrainIds.Walkable,
        };
}
