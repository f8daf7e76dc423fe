namespace Farhold.Sandbox.World.Content;

/// <summary>The two zones of the world, as the client is told of them.</summary>
public static class Zones
{
    private const int MaxHeroes = 100;
    private const int MaxVisibleHeroes = 20;

    public static string NameOf(int zoneId) => zoneId == Geography.TimelessZone ? "The Timeless Rift" : "Lightreach";

    /// <summary>Where a hero who falls in the timeless zone wakes up.</summary>
    public static Vec2Dto Respawn => (Sites.Waygate + new GridPoint(0, -1)).Center();

    public static ZoneInfoDto Describe(int zoneId) =>
        new(
            zoneId,
            NameOf(zoneId),
            [.. Geography.Areas.Where(area => area.ZoneId == zoneId).Select(Describe)],
            MaxHeroes,
            Respawn,
            zoneId == Geography.TimelessZone
        );

    private static AreaDto Describe(MapArea area)
    {
        var subAreas =
            from habitat in Habitats.All
            where habitat.AreaId == area.Id
            select new SubAreaDto(habitat.SubAreaId, habitat.Name, habitat.MinLevel, habitat.MaxLevel, habitat.Theme);
        return new(area.Id, area.Name, [.. subAreas], MaxVisibleHeroes);
    }
}
