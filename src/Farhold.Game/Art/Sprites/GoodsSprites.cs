/*
 * Maps the goods a bag can hold to coloured icons, one table for each folder under Items. All
 * joins the tables into one list by passing each through In, which builds the path and tints the
 * icon. The list also holds a blank picture under Items/Empty. A new item needs only a row in the
 * table whose folder it belongs to.
 */
namespace Farhold.Game.Art;

/// <summary>Everything in a bag that is neither gear nor a jewel.</summary>
internal static class GoodsSprites
{
    /// <summary>
    /// The name ends the sprite's path, while the icon is only the drawing and may repeat:
    /// chest_iron and chest_magic both use locked-chest and differ by colour alone.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] Consumables =
    [
        ("potion_health", "health-potion", Hues.Blood),
        ("potion_might", "round-potion", Hues.Fire),
        ("potion_haste", "standing-potion", Hues.Nature),
        ("potion_wisdom", "magic-potion", Hues.Water),
        ("potion_greed", "potion-ball", Hues.Gilt),
        ("potion_armor", "square-bottle", Hues.Iron),
        ("elixir", "potion-of-madness", Hues.Arcane),
        ("scroll_resurrection", "tied-scroll", Hues.Light),
        ("scroll_teleport", "scroll-unfurled", Hues.Frost),
        ("tome", "book-cover", Hues.Arcane),
        ("bread", "sliced-bread", Hues.Bronze),
        ("meat", "meat", Hues.Blood),
        ("ale", "beer-stein", Hues.Gilt),
        ("key_iron", "key", Hues.Iron),
        ("key_gold", "boss-key", Hues.Gilt),
        ("key_bone", "skeleton-key", Hues.Bone),
        ("chest_wood", "chest", Hues.Leather),
        ("chest_iron", "locked-chest", Hues.Iron),
        ("chest_gold", "open-treasure-chest", Hues.Gilt),
        ("chest_magic", "locked-chest", Hues.Arcane),
        ("pouch", "swap-bag", Hues.Leather),
    ];

    /// <summary>
    /// Names need to be unique only within a table, because each table has a folder of its own.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] Materials =
    [
        ("wood", "wood-pile", Hues.Leather),
        ("stone", "stone-pile", Hues.Stone),
        ("ore", "ore", Hues.Iron),
        ("ingot", "metal-bar", Hues.Bronze),
        ("hide", "animal-hide", Hues.Leather),
        ("cloth", "rolled-cloth", Hues.Cloth),
        ("bone", "crossed-bones", Hues.Bone),
        ("fang", "bestial-fangs", Hues.Bone),
        ("feather", "feather", Hues.Frost),
        ("herb", "herbs-bundle", Hues.Nature),
        ("mushroom", "mushroom-gills", Hues.Blood),
        ("crystal", "crystal-cluster", Hues.Arcane),
        ("dust", "powder", Hues.Frost),
        ("silk", "spider-web", Hues.Bone),
        ("scale", "dorsal-scales", Hues.Poison),
        ("ember", "burning-embers", Hues.Fire),
    ];

    /// <summary>
    /// A drawing may also return from another table: pelt is the animal-hide of the material hide,
    /// in Stone instead of Leather.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] QuestGoods =
    [
        ("letter", "envelope", Hues.Bone),
        ("map", "treasure-map", Hues.Bronze),
        ("flower", "lotus-flower", Hues.Arcane),
        ("pelt", "animal-hide", Hues.Stone),
        ("ear", "elf-ear", Hues.Poison),
        ("tooth", "saber-tooth", Hues.Bone),
        ("idol", "totem-head", Hues.Gilt),
        ("relic", "holy-grail", Hues.Gilt),
        ("crate", "wooden-crate", Hues.Leather),
        ("grain", "wheat", Hues.Gilt),
        ("egg", "dinosaur-egg", Hues.Nature),
        ("lantern", "lantern-flame", Hues.Fire),
        ("skull", "crowned-skull", Hues.Bone),
        ("pearl", "oyster-pearl", Hues.Frost),
    ];

    /// <summary>
    /// These go to the ReputationItems folder, which is named in All and not after the table.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] Honours =
    [
        ("medal", "medal", Hues.Gilt),
        ("seal", "wax-seal", Hues.Blood),
        ("banner", "vertical-banner", Hues.Water),
        ("laurels", "laurels", Hues.Nature),
        ("token", "token", Hues.Bronze),
    ];

    /// <summary>
    /// The paint callback of Items/Empty does nothing, so that the path leads to a real picture of
    /// icon size with nothing drawn on it. The spreads run through all the tables as soon as All is
    /// called.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        [
            ("Items/Empty", Painted.Picture(Painted.IconSize, Painted.IconSize, (_, _) => { })),
            .. In("ConsumableItems", Consumables),
            .. In("MaterialItems", Materials),
            .. In("QuestItems", QuestGoods),
            .. In("ReputationItems", Honours),
        ];

    /// <summary>
    /// For the folder ConsumableItems, the row bread gives Items/ConsumableItems/bread, drawn as
    /// sliced-bread in a vivid Bronze.
    /// </summary>
    private static IEnumerable<(string, Sprite)> In(string folder, (string Name, string Icon, SKColor Color)[] goods) =>
        goods.Select(good => ($"Items/{folder}/{good.Name}", Painted.Icon(good.Icon, Icons.Vivid(good.Color))));
}
