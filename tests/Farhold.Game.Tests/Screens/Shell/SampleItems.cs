/*
 * Builds small item DTOs with fixed values, such as level 10 and a price of 7 for gear, that tests
 * alter before turning them into messages.
 */
namespace Farhold.Game.Tests.Screens.Shell;

/// <summary>Plain items for tests to alter.</summary>
internal static class SampleItems
{
    public static ItemDto Helm(AttributesDto? attributes) => Gear(ItemSlot.Head, "hood", attributes);

    public static ItemDto Sword(int least = 10, int most = 20) =>
        Gear(ItemSlot.Weapon, "broadsword", new() { Weapon = new(least, most, 2, WeaponType.Sword) });

    /// <summary>
    /// The id repeats the added level, so a test can tell from the ids which jewels an item holds.
    /// </summary>
    public static ItemDto Jewel(int addedLevel, AttributesDto attributes) =>
        new()
        {
            ItemId = $"jewel{addedLevel}",
            ItemType = ItemType.JewelItem,
            Icon = "Red_Rare",
            JewelInfo = new() { AddedItemLevel = addedLevel, Attributes = attributes },
        };

    /// <summary>
    /// GearInfo is set even when the attributes are null, so tests may reach into it directly.
    /// </summary>
    private static ItemDto Gear(ItemSlot slot, string icon, AttributesDto? attributes) =>
        new()
        {
            Name = icon,
            ItemType = ItemType.EquipmentItem,
            Icon = icon,
            ItemLevel = 10,
            SellPrice = 7,
            Amount = 1,
            GearInfo = new() { ItemSlot = slot, Attributes = attributes },
        };
}
