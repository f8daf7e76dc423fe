/*
 * Lists the patches, fields and houses that the generator paints over its noise. Patches go on
 * before the rivers, so a river cuts through them; fields and houses come after, once the
 * clearings are made. Roads are laid later still and replace what they cross.
 */
namespace Farhold.Grid.Generation;

/// <summary>What is placed by hand on top of the noise, where players will look first and longest.</summary>
internal static class Features
{
    /// <summary>Ragged discs, later ones over earlier ones.</summary>
    public static readonly (Landform Landform, GridPoint Center, float Radius)[] Patches =
    [
        (Landform.Water, new(204, 221), 7.5f),
        (Landform.Water, new(203, 212), 7),
        (Landform.Water, new(202, 195), 7.5f),
        (Landform.Water, new(181, 190), 7.5f),
        (Landform.Water, new(288, 330), 6),
        (Landform.Water, new(268, 176), 2.4f),
        (Landform.Open, new(209, 203), 3),
        (Landform.Open, new(206, 214), 1.8f),
        (Landform.Open, new(222, 220), 5),
        (Landform.Open, new(251, 235), 6.5f),
        (Landform.Forest, new(219, 225), 2.4f),
        (Landform.Forest, new(218, 212), 3.4f),
        (Landform.Forest, new(218, 235), 3.6f),
        (Landform.Mountain, new(232, 241), 2.6f),
        (Landform.Mountain, new(238, 251), 3.2f),
        (Landform.Mountain, new(239, 210), 3.4f),
        (Landform.Mountain, new(336, 270), 4.5f),
    ];

    /// <summary>
    /// Each corner is the one with the lowest x and y: the first field covers x 226 to 229 and y
    /// 223 to 225. Fields overwrite the clearings around sites and houses.
    /// </summary>
    public static readonly (GridPoint Corner, int Width, int Height)[] Fields =
    [
        (new(226, 223), 4, 3),
        (new(229, 215), 4, 3),
        (new(234, 217), 3, 3),
        (new(244, 224), 4, 2),
        (new(250, 224), 5, 3),
        (new(258, 235), 3, 3),
        (new(228, 200), 3, 3),
    ];

    /// <summary>
    /// A house blocks its own cell while the ground around it is opened. None may share a cell with
    /// a site, or walkable land could not spread from that site.
    /// </summary>
    public static readonly GridPoint[] Houses =
    [
        new(231, 223),
        new(228, 218),
        new(229, 238),
        new(244, 234),
        new(246, 236),
        new(249, 231),
        new(253, 231),
        new(250, 240),
        new(254, 235),
        new(258, 234),
        new(216, 200),
        new(220, 196),
        new(214, 194),
        new(283, 224),
        new(270, 183),
        new(274, 178),
        new(242, 272),
        new(246, 269),
        new(258, 318),
        new(262, 315),
        new(163, 193),
    ];
}
