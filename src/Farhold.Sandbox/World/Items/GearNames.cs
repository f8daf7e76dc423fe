/*
 * Picks an icon and a display name for a piece of gear from fixed tables. Choose takes a list by
 * weapon type or by slot, then uses rarity and level to decide how far along that list to go. The
 * icon and noun come from one entry, so picture and name stay matched. Chance enters only through
 * the adjective, drawn from the row for the rarity, so two orders alike in slot, weapon, rarity
 * and level differ in that word alone.
 */
namespace Farhold.Sandbox.World.Items;

/// <summary>The icons and names of gear. Each list runs from humble to grand.</summary>
internal static class GearNames
{
    /// <summary>
    /// The order within a list matters, because the position is computed from rarity and level.
    /// Lengths may differ, as the position scales with them: each of three shoulder entries covers
    /// a third of the range, each of five head entries a fifth. Adding an entry therefore shifts
    /// the thresholds of its neighbours. A list must not be empty, or the index would become -1.
    /// Weapons have no key here, since they are looked up by type.
    /// </summary>
    private static readonly Dictionary<ItemSlot, (string Icon, string Noun)[]> BySlot = new()
    {
        [ItemSlot.Head] =
        [
            ("hood", "Hood"),
            ("light-helm", "Cap"),
            ("visored-helm", "Helm"),
            ("horned-helm", "Warhelm"),
            ("crown", "Crown"),
        ],
        [ItemSlot.Shoulders] =
        [
            ("shoulder-scales", "Mantle"),
            ("pauldrons", "Pauldrons"),
            ("spiked-shoulder-armor", "Spaulders"),
        ],
        [ItemSlot.Chest] =
        [
            ("leather-vest", "Vest"),
            ("leather-armor", "Jerkin"),
            ("chain-mail", "Hauberk"),
            ("breastplate", "Cuirass"),
        ],
        [ItemSlot.Finger] =
        [
            ("ring", "Band"),
            ("skull-ring", "Signet"),
            ("diamond-ring", "Ring"),
            ("fire-ring", "Seal"),
        ],
        [ItemSlot.Hands] =
        [
            ("gloves", "Gloves"),
            ("bracers", "Bracers"),
            ("gauntlet", "Gauntlets"),
            ("mailed-fist", "Fists"),
        ],
        [ItemSlot.Legs] =
        [
            ("trousers", "Breeches"),
            ("armored-pants", "Leggings"),
            ("metal-skirt", "Tassets"),
            ("armor-cuisses", "Legplates"),
        ],
        [ItemSlot.Feet] =
        [
            ("leather-boot", "Shoes"),
            ("boots", "Boots"),
            ("metal-boot", "Sabatons"),
            ("greaves", "Greaves"),
        ],
        [ItemSlot.Amulet] =
        [
            ("primitive-necklace", "Charm"),
            ("tribal-pendant", "Talisman"),
            ("gem-pendant", "Pendant"),
            ("emerald-necklace", "Amulet"),
        ],
        [ItemSlot.Offhand] =
        [
            ("round-shield", "Buckler"),
            ("spell-book", "Tome"),
            ("templar-shield", "Shield"),
            ("dragon-shield", "Aegis"),
        ],
        [ItemSlot.Mount] =
        [
            ("donkey", "Mule"),
            ("horse-head", "Courser"),
            ("stag-head", "Stag"),
            ("griffin-symbol", "Griffin"),
        ],
        [ItemSlot.Belt] =
        [
            ("black-belt", "Sash"),
            ("belt", "Belt"),
            ("belt-buckles", "Girdle"),
            ("belt-armor", "Warbelt"),
        ],
        [ItemSlot.Cloak] = [("cloak", "Cloak"), ("cape", "Cape"), ("vampire-cape", "Shroud"), ("wing-cloak", "Wings")],
    };

    /// <summary>
    /// Read only for the weapon slot. With four entries to a type, the noun changes at a grandeur
    /// of 0.25, 0.5 and 0.75.
    /// </summary>
    private static readonly Dictionary<WeaponType, (string Icon, string Noun)[]> ByWeapon = new()
    {
        [WeaponType.Bow] =
        [
            ("pocket-bow", "Shortbow"),
            ("bow-arrow", "Longbow"),
            ("crossbow", "Crossbow"),
            ("lightning-bow", "Stormbow"),
        ],
        [WeaponType.Sword] =
        [
            ("rusty-sword", "Sword"),
            ("broadsword", "Broadsword"),
            ("rune-sword", "Runeblade"),
            ("winged-sword", "Greatsword"),
        ],
        [WeaponType.Axe] =
        [
            ("wood-axe", "Hatchet"),
            ("battle-axe", "Axe"),
            ("war-axe", "Waraxe"),
            ("magic-axe", "Reaver"),
        ],
        [WeaponType.Dagger] =
        [
            ("bone-knife", "Knife"),
            ("plain-dagger", "Dagger"),
            ("curvy-knife", "Kris"),
            ("sacrificial-dagger", "Fang"),
        ],
        [WeaponType.Mace] =
        [
            ("wood-club", "Club"),
            ("flanged-mace", "Mace"),
            ("spiked-mace", "Morningstar"),
            ("warhammer", "Warhammer"),
        ],
        [WeaponType.Gun] =
        [
            ("blunderbuss", "Blunderbuss"),
            ("musket", "Musket"),
            ("revolver", "Pistol"),
            ("crossed-pistols", "Brace"),
        ],
        [WeaponType.Staff] =
        [
            ("wizard-staff", "Staff"),
            ("crescent-staff", "Crook"),
            ("crystal-wand", "Rod"),
            ("winged-scepter", "Sceptre"),
        ],
    };

    // By rarity, from Trash to Legendary.
    private static readonly string[][] Adjectives =
    [
        ["Worn", "Battered", "Shabby"],
        ["Plain", "Simple", "Humble"],
        ["Sturdy", "Trusty", "Keen"],
        ["Warden's", "Gleaming", "Veteran's"],
        ["Stormborn", "Moonlit", "Champion's"],
        ["Spellbound", "Starforged", "Eldritch"],
        ["Dragonheart", "Kingmaker's", "Timeless"],
    ];

    /// <summary>
    /// The order's weapon type is ignored unless its slot is the weapon slot.
    /// </summary>
    public static (string Icon, string Name) Choose(Random random, GearOrder order)
    {
        // The indexers throw on a slot or weapon type that has no list, so a new enum value that
        // can be ordered needs an entry first.
        var kinds = order.Slot == ItemSlot.Weapon ? ByWeapon[order.Weapon] : BySlot[order.Slot];
        // Rarity weighs most: each step adds a seventh, while level adds at most a third, reached
        // at Levels.Max. The float divisors keep the fractions that integer division would drop.
        var grandeur = (int)order.Rarity / 7f + order.Level / (3f * Levels.Max);
        // The cast rounds down. A sword of rarity 3 at the top level has 3/7 + 1/3, about 0.76,
        // times 4 is 3.05, so entry 3, "Greatsword". At rarity 6 the sum is about 1.19, giving 4,
        // which the cap brings back to 3.
        var (icon, noun) = kinds[Math.Min((int)(grandeur * kinds.Length), kinds.Length - 1)];
        // The rarity's numeric value is the row index, so the rows must follow the enum's order.
        return (icon, $"{random.Pick(Adjectives[(int)order.Rarity])} {noun}");
    }
}
