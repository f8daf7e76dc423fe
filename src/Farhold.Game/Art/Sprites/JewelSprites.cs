/*
 * Crosses a table of colours with a table of cut shapes, so that nine types and six rarities give
 * 54 jewel icons. A row added to either table extends the whole grid.
 */
namespace Farhold.Game.Art;

/// <summary>Jewels: the colour tells the type, the cut tells the rarity.</summary>
internal static class JewelSprites
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue; the leading ff makes them opaque.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] Types =
    [
        ("Uncolored", 0xffc8c0b4),
        ("Green", 0xff28c048),
        ("Cyan", 0xff20d0d8),
        ("Blue", 0xff2868e8),
        ("Purple", 0xffa040e8),
        ("Red", 0xffe82030),
        ("Orange", 0xfff87818),
        ("Yellow", 0xfff8d020),
        ("Gray", 0xff80808c),
    ];

    private static readonly (string Rarity, string Icon)[] Cuts =
    [
        ("Ordinary", "rock"),
        ("Common", "rupee"),
        ("Rare", "emerald"),
        ("Epic", "topaz"),
        ("Magic", "saphir"),
        ("Legendary", "cut-diamond"),
    ];

    /// <summary>
    /// Blue with Rare gives Items/JewelItems/Blue_Rare, an emerald shape in blue.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        from type in Types
        from cut in Cuts
        select ($"Items/JewelItems/{type.Name}_{cut.Rarity}", Painted.Icon(cut.Icon, Icons.Vivid(type.Color)));
}
