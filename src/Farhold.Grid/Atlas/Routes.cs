/*
 * Holds the hand-drawn lines that cross the map: roads, rivers, the wolves' trail and the ferry's
 * lane. Strokes.Curve turns a list of waypoints into a thin, smooth line of cells, so the order of
 * the points is the order of travel. The generator carves the rivers and the lane as water first
 * and lays the roads later, which makes a bridge wherever a road meets water. It does not read
 * WolfTrail. Waypoints taken from Sites follow a site when it moves, while literal ones stay
 * behind.
 */
using static Farhold.Grid.Atlas.Sites;

namespace Farhold.Grid.Atlas;

/// <summary>The lines of the world map, each as the waypoints that it bends through.</summary>
public static class Routes
{
    /// <summary>
    /// Roads join by sharing a waypoint: the first three all name (225, 220), and the fourth and
    /// fifth start at ReeveHall, where the first ends. The second road and the first river both
    /// name (224, 228), so the road crosses on a bridge there. A road replaces what lies on its
    /// cells, houses and fields included, so a new line has to keep clear of whatever should stay.
    /// </summary>
    public static IReadOnlyList<GridPoint[]> Roads { get; } =
    [
        [Spawn, Milestone, new(225, 220), Farmstead, new(238, 223), new(243, 228), Apothecary, ReeveHall],
        [
            new(225, 220),
            new(224, 224),
            new(224, 228),
            new(224, 233),
            WardenLodge,
            new(230, 243),
            Watchtower,
            new(236, 258),
            new(241, 265),
            MinersCamp,
        ],
        [new(225, 220), new(227, 213), new(226, 206), Stables, Harbour, GullwingDock],
        [ReeveHall, Smithy, TollGate, new(274, 228), FenHut, new(291, 231), new(297, 238), WitchRing],
        [ReeveHall, new(252, 240), new(252, 244), new(252, 249), new(249, 258), new(241, 265)],
        [
            new(238, 223),
            Waygate,
            new(247, 213),
            new(248, 205),
            Caravan,
            new(260, 192),
            new(265, 184),
            Bazaar,
            BazaarRoost,
            BuriedVault,
            new(293, 191),
            ScorpionNest,
        ],
        [
            new(274, 228),
            new(273, 236),
            new(274, 243),
            new(274, 248),
            CausewayShrine,
            new(283, 261),
            new(293, 266),
            LastCamp,
            new(307, 284),
            new(311, 293),
            DragonLair,
        ],
        [LastCamp, new(311, 274), new(320, 270), CalderaRim],
        [
            MinersCamp,
            MinersStore,
            new(258, 277),
            new(264, 281),
            PassGate,
            new(268, 297),
            new(262, 306),
            TrapperLodge,
            new(256, 326),
            new(255, 336),
            GiantsSeat,
        ],
        [MinersCamp, new(240, 279), new(239, 289), DeepMine],
        [TrapperLodge, FrostRoost, new(274, 318), FrozenSpire],
        [CoveDock, Castaway, new(157, 197), new(155, 204), JungleIdol],
        [Stillgate, new(415, 404), new(419, 413), Hourglass],
    ];

    /// <summary>From the spring to the sea.</summary>
    public static IReadOnlyList<GridPoint[]> Rivers { get; } =
    [
        [
            new(283, 272),
            new(272, 266),
            new(264, 256),
            new(260, 247),
            new(252, 244),
            new(243, 243),
            new(237, 235),
            new(231, 229),
            new(224, 228),
            new(216, 229),
            new(208, 226),
            new(198, 227),
        ],
        [
            new(264, 249),
            new(268, 243),
            new(274, 241),
            new(284, 240),
            new(290, 236),
            new(292, 226),
            new(297, 217),
            new(308, 214),
            new(322, 216),
        ],
        [new(288, 331), new(296, 338), new(299, 346), new(306, 356)],
    ];

    /// <summary>The wolves' way from the farm: along the verge, over the bridge and into Whisperwood.</summary>
    public static IReadOnlyList<GridPoint> WolfTrail { get; } =
    [new(229, 221), new(226, 221), new(225, 223), new(225, 226), new(225, 231), new(226, 234), WardenLodge];

    /// <summary>The ferry's way from Gullwing Bay to Saltwind Isle.</summary>
    public static IReadOnlyList<GridPoint> SeaLane { get; } =
    [GullwingDock, new(204, 195), new(196, 191), new(187, 189), new(179, 190), CoveDock];
}
