namespace Farhold.Game.Screens.Shell;

/// <summary>Short ways into an item message, most of whose parts may be absent.</summary>
public static class ItemExtensions
{
    /// <summary>The icon name by which the server marks a blank cell.</summary>
    internal const string BlankIcon = "Empty";

    extension(Item item)
    {
        public bool IsBlank => item.Icon.Value == BlankIcon;
        public bool IsGear => item.ItemType.Value == ItemType.EquipmentItem;
        public bool IsJewel => item.ItemType.Value == ItemType.JewelItem;

        /// <summary>Where it is worn; none unless it is gear.</summary>
        public ItemSlot? Slot => item.IsGear ? item.GearInfo.Value?.ItemSlot.Value : null;

        public WeaponStats? Weapon => item.GearInfo.Value?.Attributes.Value?.Weapon.Value;
    }

    public static float Dps(this WeaponStats weapon) =>
        UIHelper.CalculateDps(weapon.DamageMin.Value, weapon.DamageMax.Value, weapon.Speed.Value);

    public static Item? WornAt(this IEquipmentView equipment, ItemSlot slot) =>
        equipment.EquippedItems.FirstOrDefault(item => item.Slot == slot);

    /// <summary>The gear that an item would replace.</summary>
    public static Item? WornInPlaceOf(this IEquipmentView equipment, Item item) =>
        item.Slot is { } slot ? equipment.WornAt(slot) : null;
}
