/*
 * Makes round cameos from three tables of name, icon and colour. Creatures and people can appear
 * both in fights and on the map, so All yields their cameos under CombatIcons and PoiIcons, while
 * places go under PoiIcons only. Which table a row stands in therefore decides where its picture
 * can be found.
 */
namespace Farhold.Game.Art;

/// <summary>Creatures, people and places as round pictures without a rim, for fights and for the map.</summary>
internal static class PortraitSprites
{
    /// <summary>
    /// A name here must not return in the people or places tables, because all three write to
    /// PoiIcons and a repeat would give two sprites the same path. The class portraits write to
    /// CombatIcons and PoiIcons as well, so their names are taken too.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] Creatures =
    [
        ("icon1", "hooded-figure", Hues.Stone),
        ("goblin", "goblin-head", Hues.Moss),
        ("goblin_shaman", "witch-face", Hues.Poison),
        ("wolf", "wolf-head", Hues.Slate),
        ("boar", "boar", Hues.Leather),
        ("bear", "bear-head", Hues.Leather),
        ("rat", "rat", Hues.Stone),
        ("bat", "evil-bat", Hues.Shadow),
        ("spider", "hanging-spider", Hues.Shadow),
        ("snake", "cobra", Hues.Poison),
        ("scorpion", "scorpion", Hues.Bronze),
        ("crab", "crab", Hues.Fire),
        ("slime", "slime", Hues.Nature),
        ("bandit", "bandit", Hues.Blood),
        ("pirate", "pirate-captain", Hues.Water),
        ("cultist", "warlock-hood", Hues.Arcane),
        ("orc", "orc-head", Hues.Nature),
        ("troll", "troll", Hues.Moss),
        ("ogre", "ogre", Hues.Bronze),
        ("skeleton", "horned-skull", Hues.Stone),
        ("zombie", "shambling-zombie", Hues.Moss),
        ("ghost", "spectre", Hues.Frost),
        ("mummy", "mummy-head", Hues.Bronze),
        ("harpy", "harpy", Hues.Arcane),
        ("lizardman", "lizardman", Hues.Nature),
        ("treant", "tree-face", Hues.Moss),
        ("golem", "golem-head", Hues.Stone),
        ("ice_golem", "ice-golem", Hues.Frost),
        ("imp", "imp-laugh", Hues.Fire),
        ("fire_elemental", "ifrit", Hues.Fire),
        ("werewolf", "werewolf", Hues.Slate),
        ("minotaur", "minotaur", Hues.Blood),
        ("medusa", "medusa-head", Hues.Poison),
        ("lich", "crowned-skull", Hues.Shadow),
        ("dark_knight", "black-knight-helm", Hues.Slate),
        ("demon", "daemon-skull", Hues.Blood),
        ("kraken", "giant-squid", Hues.Water),
        ("hydra", "hydra", Hues.Nature),
        ("dragon", "spiked-dragon-head", Hues.Fire),
        ("overlord", "overlord-helm", Hues.Shadow),
        ("spirit_bear", "bear-face", Hues.Frost),
    ];

    /// <summary>
    /// Kept apart from the creatures only for reading, since All treats both tables alike. Icons
    /// may be shared across them: witch-face is the goblin_shaman in Poison and the witch in
    /// Arcane.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] People =
    [
        ("warden", "dwarf-face", Hues.Bronze),
        ("farmer", "farmer", Hues.Moss),
        ("elder", "wizard-face", Hues.Water),
        ("monk", "monk-face", Hues.Leather),
        ("priestess", "nun-face", Hues.Light),
        ("guard", "visored-helm", Hues.Slate),
        ("ranger", "woman-elf-face", Hues.Nature),
        ("captain", "viking-head", Hues.Water),
        ("king", "old-king", Hues.Gilt),
        ("smith", "blacksmith", Hues.Fire),
        ("miner", "miner", Hues.Stone),
        ("witch", "witch-face", Hues.Arcane),
    ];

    /// <summary>
    /// These names have no picture under CombatIcons, so a place that should also appear in a fight
    /// needs a row in one of the tables above.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] Places =
    [
        ("merchant", "swap-bag", Hues.Nature),
        ("potions", "round-potion", Hues.Blood),
        ("stable", "horse-head", Hues.Leather),
        ("armory", "anvil", Hues.Slate),
        ("jeweler", "cut-diamond", Hues.Frost),
        ("scribe", "scroll-quill", Hues.Bronze),
        ("tower", "stone-tower", Hues.Slate),
        ("portal", "magic-portal", Hues.Arcane),
        ("boat", "sailboat", Hues.Water),
        ("flight", "griffin-symbol", Hues.Gilt),
        ("camp", "camping-tent", Hues.Moss),
        ("village", "village", Hues.Bronze),
        ("farm", "windmill", Hues.Gilt),
        ("castle", "castle", Hues.Slate),
        ("cave", "cave-entrance", Hues.Stone),
        ("mine", "gold-mine", Hues.Bronze),
        ("ruins", "ancient-ruins", Hues.Moss),
        ("shrine", "fire-shrine", Hues.Fire),
        ("graveyard", "tombstone", Hues.Shadow),
        ("lighthouse", "lighthouse", Hues.Water),
        ("treasure", "locked-chest", Hues.Gilt),
        ("signpost", "wooden-sign", Hues.Leather),
    ];

    /// <summary>
    /// An iterator, so a cameo is made only when the caller reaches its row, and a second
    /// enumeration makes them all again.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All()
    {
        // Concat works without conversion because both tables have the same tuple type, and it
        // keeps their order: all creatures, then all people.
        foreach (var (name, icon, color) in Creatures.Concat(People))
        {
            // Held in a local so that both paths get one cameo: wolf is painted once and yielded
            // as CombatIcons/wolf and PoiIcons/wolf.
            var portrait = Painted.Cameo(new(icon, color));
            yield return ($"CombatIcons/{name}", portrait);
            yield return ($"PoiIcons/{name}", portrait);
        }

        foreach (var (name, icon, color) in Places)
        {
            // Used under a single path, so there is nothing to share and the cameo is made in
            // place.
            yield return ($"PoiIcons/{name}", Painted.Cameo(new(icon, color)));
        }
    }
}
