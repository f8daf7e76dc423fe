/*
 * Turns an icon name into a sprite path by choosing the folder from the item's type. Both item
 * overloads reduce their item to the same four values and leave the choice to OfItem. OfSkill adds
 * the skill folder, or borrows the path of the weapon in hand.
 */
namespace Farhold.Game.Screens.Shell.Presentation;

/// <summary>Finds the sprites behind the bare icon names that the server sends.</summary>
internal static class ArtPaths
{
    public const string Jewels = "Items/JewelItems/";

    private const string WieldedWeapon = "_weapon";
    private const string BareHands = "Skills/yellow_10";

    public static string Of(Item item) =>
        OfItem(item.ItemType.Value, item.Icon.Value, item.Slot, item.Weapon?.WeaponType.Value);

    public static string Of(ItemDto item) =>
        OfItem(item.ItemType, item.Icon, item.GearInfo?.ItemSlot, item.GearInfo?.Attributes?.Weapon?.WeaponType);

    /// <summary>
    /// An icon of "_weapon" means the art of the worn weapon, or BareHands if none is worn.
    /// </summary>
    public static string OfSkill(string? icon)
    {
        if (icon != WieldedWeapon)
            return "Skills/" + icon;

        return Services.GameClient.Equipment.View.WornAt(ItemSlot.Weapon) is { } weapon ? Of(weapon) : BareHands;
    }

    /// <summary>
    /// The blank icon is tested first, so it wins for every type. The weapon case must precede the
    /// general equipment case: a weapon type written Bow with icon b1 gives
    /// "Items/EquipmentItems/WeaponBow/b1".
    /// </summary>
    private static string OfItem(ItemType type, string? icon, ItemSlot? slot, WeaponType? weaponType) =>
        type switch
        {
            _ when icon == ItemExtensions.BlankIcon => "",
            ItemType.EquipmentItem when slot == ItemSlot.Weapon => $"Items/EquipmentItems/{slot}{weaponType}/{icon}",
            ItemType.EquipmentItem => $"Items/EquipmentItems/{slot}/{icon}",
            ItemType.ReputationItem => "Items/ReputationItems/" + icon,
            ItemType.ConsumableItem or ItemType.ChestItem => "Items/ConsumableItems/" + icon,
            ItemType.MaterialItem => "Items/MaterialItems/" + icon,
            ItemType.QuestItem => "Items/QuestItems/" + icon,
            ItemType.JewelItem => Jewels + icon,
            _ => "Items/Empty",
        };
}
