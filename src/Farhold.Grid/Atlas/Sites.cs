/*
 * Names the spots of the world map and collects them in one list. Each site's initializer calls
 * At, which records the point and returns it, so declaring a site is all it takes to enrol it. The
 * generator reads All twice: it opens the ground around each site, and later starts from there
 * when it marks walkable land. Routes and Geography use the named properties, so roads, the ferry
 * lane and the beam follow a site that is moved.
 */
namespace Farhold.Grid.Atlas;

/// <summary>The spots where something stands. The generator keeps each one dry, clear and reachable.</summary>
public static class Sites
{
    // Static members start in the order written, and every site below adds itself to this list.
    private static readonly List<GridPoint> Registered = [];

    /// <summary>
    /// A read-only view of the live list, in the order of declaration, so Spawn comes first.
    /// </summary>
    public static IReadOnlyList<GridPoint> All => Registered;

    // Greenvale
    public static GridPoint Spawn { get; } = At(216, 220);
    public static GridPoint Milestone { get; } = At(220, 220);
    public static GridPoint Farmstead { get; } = At(230, 220);
    public static GridPoint GoblinCamp { get; } = At(233, 211);
    public static GridPoint WardenLodge { get; } = At(227, 237);
    public static GridPoint WolfDen { get; } = At(219, 248);
    public static GridPoint Watchtower { get; } = At(233, 249);
    public static GridPoint ReeveHall { get; } = At(251, 234);
    public static GridPoint Apothecary { get; } = At(246, 232);
    public static GridPoint Smithy { get; } = At(256, 232);
    public static GridPoint Jeweller { get; } = At(248, 238);
    public static GridPoint CrossingRoost { get; } = At(255, 238);
    public static GridPoint Waygate { get; } = At(243, 221);
    public static GridPoint Harbour { get; } = At(218, 198);
    /// <summary>
    /// The road from the harbour ends here and the ferry lane begins here. The lane's first four
    /// cells are not carved, so its own water stops short of the dock.
    /// </summary>
    public static GridPoint GullwingDock { get; } = At(210, 196);
    public static GridPoint Stables { get; } = At(224, 201);

    // The Lowmarch
    public static GridPoint TollGate { get; } = At(266, 230);
    public static GridPoint FenHut { get; } = At(281, 226);
    public static GridPoint CausewayShrine { get; } = At(274, 253);
    public static GridPoint WitchRing { get; } = At(303, 242);

    // Amber Dunes
    public static GridPoint Caravan { get; } = At(251, 198);
    public static GridPoint Bazaar { get; } = At(272, 180);
    public static GridPoint BazaarRoost { get; } = At(277, 182);
    public static GridPoint BuriedVault { get; } = At(287, 186);
    public static GridPoint ScorpionNest { get; } = At(298, 198);

    // Greyhorn Peaks
    public static GridPoint MinersCamp { get; } = At(244, 271);
    public static GridPoint MinersStore { get; } = At(249, 273);
    public static GridPoint PassGate { get; } = At(269, 287);
    public static GridPoint DeepMine { get; } = At(234, 297);

    // Frostmere
    public static GridPoint TrapperLodge { get; } = At(260, 317);
    public static GridPoint FrostRoost { get; } = At(265, 319);
    public static GridPoint FrozenSpire { get; } = At(282, 321);
    public static GridPoint GiantsSeat { get; } = At(252, 344);

    // Cinder Reach
    public static GridPoint LastCamp { get; } = At(301, 275);
    public static GridPoint DragonLair { get; } = At(317, 299);
    public static GridPoint CalderaRim { get; } = At(329, 269);

    // Saltwind Isle
    public static GridPoint CoveDock { get; } = At(173, 191);
    public static GridPoint Castaway { get; } = At(164, 191);
    public static GridPoint JungleIdol { get; } = At(151, 210);

    // The Timeless Rift
    public static GridPoint Stillgate { get; } = At(408, 400);
    public static GridPoint Hourglass { get; } = At(426, 419);

    /// <summary>
    /// A site has to lie at least one cell inside the map's edge, because the generator paints the
    /// cells around it too.
    /// </summary>
    private static GridPoint At(int x, int y)
    {
        Registered.Add(new(x, y));
        return Registered[^1];
    }
}
