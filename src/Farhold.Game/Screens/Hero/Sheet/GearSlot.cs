/*
 * Lists the places for gear in three groups, left, right and below, and derives from each slot the
 * node name under which HeroSheet writes its keys.
 */
namespace Farhold.Game.Screens.Hero.Sheet;

/// <summary>A place on the sheet where gear is worn, and the glyph that marks it while it is empty.</summary>
internal sealed record GearSlot(ItemSlot Slot, string Description, string Glyph)
{
    public static readonly GearSlot[] Left =
    [
        new(ItemSlot.Head, "Head Slot", "visored-helm"),
        new(ItemSlot.Shoulders, "Shoulder Slot", "pauldrons"),
        new(ItemSlot.Cloak, "Back Slot", "cape"),
        new(ItemSlot.Chest, "Chest Slot", "breastplate"),
        new(ItemSlot.Amulet, "Amulet Slot", "gem-pendant"),
    ];

    public static readonly GearSlot[] Right =
    [
        new(ItemSlot.Hands, "Hand Slot", "gauntlet"),
        new(ItemSlot.Belt, "Waist Slot", "belt"),
        new(ItemSlot.Legs, "Leg Slot", "armored-pants"),
        new(ItemSlot.Feet, "Feet Slot", "boots"),
        new(ItemSlot.Finger, "Finger Slot", "ring"),
    ];

    public static readonly GearSlot[] Below =
    [
        new(ItemSlot.Weapon, "Weapon Slot", "broadsword"),
        new(ItemSlot.Offhand, "Offhand Slot", "round-shield"),
        new(ItemSlot.Mount, "Mount Slot", "horse-head"),
    ];

    /// <summary>
    /// Puts the groups together anew at each read, left first and below last, so a slot added to
    /// one of them is picked up by HeroSheet.AddSlots.
    /// </summary>
    public static IEnumerable<GearSlot> All => [.. Left, .. Right, .. Below];

    /// <summary>
    /// The slot's enum name is part of the key: ItemSlot.Head gives "ItemSlotHead". Renaming an
    /// enum member therefore changes the node that the layout has to carry.
    /// </summary>
    public string Node => $"ItemSlot{Slot}";
}
