/*
 * Holds the paid ways to travel, boats and flights as routes and the portals as ready messages,
 * and turns a route into what the client is sent. Where a route leads is not stored apart: it is
 * read from the last waypoint, so the waypoints' order carries meaning. The private builders
 * derive ids and places from short names.
 */
namespace Farhold.Sandbox.World.Content;

/// <summary>A paid passage by boat or by air.</summary>
public sealed record TravelRoute(
    string Id,
    string FromPoi,
    PathMovementType Movement,
    int Fare,
    IReadOnlyList<GridPoint> Waypoints
)
{
    public TravelDataDto ToDto()
    {
        // Needs at least one waypoint, or the index throws. The ferry home reverses the sea lane
        // for this reason too: its last point must be the home end for the name and levels to be
        // right.
        var goal = Habitats.At(Waypoints[^1]);
        var subtitle = $"{Geography.Area(goal.AreaId).Name}, level {goal.MinLevel}-{goal.MaxLevel}";
        return new(Id, FromPoi, [], Fare, [.. Waypoints.Select(Positions.Center)], goal.Name, subtitle, Movement);
    }
}

/// <summary>The ferry, the flights and the portals.</summary>
public static class TravelRoutes
{
    /// <summary>
    /// In minutes: 20 hours, which is 1200.
    /// </summary>
    private const int FreeEntryMinutes = 20 * 60;

    public static IReadOnlyList<TravelRoute> All { get; } =
    [
        new("ferry_out", "poi_gullwing_dock", PathMovementType.Boat, 50, Routes.SeaLane),
        // Nobody is stranded on the island for want of gold.
        new("ferry_home", "poi_cove_dock", PathMovementType.Boat, 0, [.. Routes.SeaLane.Reverse()]),
        Flight("crossing", "bazaar", 80),
        Flight("crossing", "frost", 200),
        Flight("bazaar", "crossing", 80),
        Flight("bazaar", "frost", 260),
        Flight("frost", "crossing", 200),
        Flight("frost", "bazaar", 260),
    ];

    public static IReadOnlyList<PortalTravelMessageDto> Portals { get; } =
    [
        Portal("rift_for_gold", "poi_waygate", Sites.Stillgate, new(CurrencyType.Gold, 500), "Rift"),
        new(Portal("rift_for_gems", "poi_waygate", Sites.Stillgate, new(CurrencyType.Gem, 20), "Rift"))
        {
            // The outer constructor copies the finished message, and only the copy gets the free
            // entry and its cooldown.
            FreeEntry = true,
            FreeEntryCooldownInMinutes = FreeEntryMinutes,
        },
        Portal("rift_home", "poi_stillgate", Sites.Waygate, new(CurrencyType.Gold, 0), "Greenvale"),
    ];

    /// <summary>
    /// Both ends must have a place called poi_..._roost. The only waypoint is the goal's site, so
    /// "crossing" to "frost" becomes flight_crossing_frost, leaving from poi_crossing_roost.
    /// </summary>
    private static TravelRoute Flight(string from, string to, int fare) =>
        new(
            $"flight_{from}_{to}",
            $"poi_{from}_roost",
            PathMovementType.Flight,
            fare,
            [Places.Get($"poi_{to}_roost").Site]
        );

    /// <summary>
    /// The traveller arrives one cell off the gate, at a y smaller by one, while the area's name is
    /// taken from the gate's own cell.
    /// </summary>
    private static PortalTravelMessageDto Portal(
        string id,
        string poiId,
        GridPoint gate,
        CurrencyValueDto fee,
        string art
    ) =>
        new(
            id,
            poiId,
            (gate + new GridPoint(0, -1)).Center(),
            Geography.Area(Habitats.At(gate).AreaId).Name,
            fee,
            0,
            false,
            art
        );
}
