/*
 * Holds the hand-written plan that the world map is grown from. Areas lists sub-areas with a
 * centre, a label cell and a landscape; the generator flattens them, gives each cell near land to
 * the closest centre and writes the two ids into it. Landmarks are fixed spots whose surroundings
 * the generator clears. Moving a centre therefore shifts the coasts and borders around it, not
 * just a name.
 */
using static Farhold.Grid.Biome;

namespace Farhold.Grid.Atlas;

/// <summary>The areas of the world map, on which its generator, the client's labels and the sandbox agree.</summary>
public static class Geography
{
    /// <summary>
    /// Both sides of the square map, so coordinates run from 0 to 511, and whatever is placed on
    /// it, with the cells painted around it, has to stay inside that range.
    /// </summary>
    public const int Size = 512;

    /// <summary>The area id of the sea far from any coast, where the fog never lifts.</summary>
    public const int OpenSea = 0;

    public const int MainZone = 1;
    public const int TimelessZone = 2;

    /// <summary>
    /// Sub-area ids start again at 1 in each area, so only the pair of ids names a place. Cells
    /// store the area id as a ushort and the sub-area id as a byte, which bounds both. In a
    /// landscape the share of trees comes before that of peaks: Whisperwood asks for 0.6 trees and
    /// 0.04 peaks. Ponds left out is 0, and the noise then makes none.
    /// </summary>
    public static IReadOnlyList<MapArea> Areas { get; } =
    [
        new(
            1,
            MainZone,
            "Greenvale",
            [
                new(1, "The Farmstead", new(226, 219), new(224, 215), new(Meadow, 0.22f, 0)),
                new(2, "Whisperwood", new(224, 245), new(221, 241), new(Meadow, 0.6f, 0.04f)),
                new(3, "Miller's Crossing", new(251, 233), new(251, 229), new(Meadow, 0.28f, 0.08f)),
                new(4, "Gullwing Bay", new(219, 195), new(214, 191), new(Meadow, 0.26f, 0.08f)),
            ]
        ),
        new(
            2,
            MainZone,
            "The Lowmarch",
            [
                new(1, "Reedwater Fen", new(280, 224), new(278, 220), new(Marsh, 0.28f, 0, Ponds: 0.24f)),
                new(2, "Old Causeway", new(274, 252), new(273, 248), new(Marsh, 0.25f, 0.08f, Ponds: 0.16f)),
                new(3, "Witchlight Hollow", new(302, 240), new(303, 236), new(Marsh, 0.55f, 0, Ponds: 0.14f)),
            ]
        ),
        new(
            3,
            MainZone,
            "Amber Dunes",
            [
                new(1, "Caravan Road", new(251, 197), new(251, 192), new(Desert, 0.1f, 0.12f)),
                new(2, "Sunken Bazaar", new(273, 179), new(273, 173), new(Desert, 0.18f, 0.1f, Ponds: 0.06f)),
                new(3, "Scorpion Flats", new(297, 197), new(298, 192), new(Desert, 0.08f, 0.22f)),
            ]
        ),
        new(
            4,
            MainZone,
            "Greyhorn Peaks",
            [
                new(1, "Miner's Rest", new(244, 270), new(244, 265), new(Highland, 0.36f, 0.3f)),
                new(2, "Eagle Pass", new(270, 286), new(270, 281), new(Highland, 0.26f, 0.42f)),
                new(3, "Hollowdeep", new(234, 296), new(237, 292), new(Highland, 0.22f, 0.42f)),
            ]
        ),
        new(
            5,
            MainZone,
            "Frostmere",
            [
                new(1, "Whitepine Tundra", new(260, 316), new(259, 311), new(Snow, 0.45f, 0.12f)),
                new(2, "Glass Lake", new(286, 328), new(283, 324), new(Snow, 0.25f, 0.1f, Ponds: 0.08f)),
                new(3, "Winter's Teeth", new(252, 342), new(252, 338), new(Snow, 0.18f, 0.38f)),
            ]
        ),
        new(
            6,
            MainZone,
            "Cinder Reach",
            [
                new(1, "Ashen Steps", new(301, 274), new(301, 269), new(Ash, 0.22f, 0.22f)),
                new(2, "Dragon's Stair", new(316, 298), new(316, 293), new(Ash, 0.12f, 0.38f)),
                new(3, "The Caldera", new(329, 268), new(329, 263), new(Ash, 0.08f, 0.34f)),
            ]
        ),
        new(
            7,
            MainZone,
            "Saltwind Isle",
            [
                new(1, "Castaway Cove", new(163, 190), new(165, 185), new(Jungle, 0.3f, 0.05f)),
                new(2, "Tangleroot Jungle", new(151, 209), new(150, 204), new(Jungle, 0.62f, 0.14f)),
            ]
        ),
        new(
            8,
            TimelessZone,
            "The Timeless Rift",
            [
                new(1, "The Stillgate", new(410, 400), new(410, 395), new(Rift, 0.24f, 0.16f, Ponds: 0.08f)),
                new(2, "Shattered Hours", new(426, 418), new(426, 413), new(Rift, 0.2f, 0.3f, Ponds: 0.12f)),
            ]
        ),
    ];

    /// <summary>
    /// The beam takes its position from Sites.Waygate, so it moves with that site.
    /// </summary>
    public static IReadOnlyList<Landmark> Landmarks { get; } =
    [new("farm_fire", new(234, 223)), new("gullwing_lighthouse", new(209, 203)), new("waygate_beam", Sites.Waygate)];

    /// <summary>
    /// Throws for an id that no area has, and OpenSea is one of them, so a caller with a cell's
    /// area id has to rule out the sea first.
    /// </summary>
    public static MapArea Area(int id) => Areas.First(area => area.Id == id);
}
