/*
 * Describes a received item through two public constructors, one for chest loot and one for other
 * origins. Both chain to the private constructor, which runs first and fills in the item's own
 * fields, so their bodies only add to those.
 */
namespace FHA;

/// <summary>The hero got an item.</summary>
public sealed class ItemReceivedAnalyticsEvent : AnalyticsEventBase
{
    public ItemReceivedAnalyticsEvent(string? groupId, string? groupContext, ChestPairDto chest, ItemDto item)
        : this(item)
    {
        group_id = groupId;
        group_context = groupContext;
        source = chest.ChestId;
        context = $"{chest.Level}";
    }

    public ItemReceivedAnalyticsEvent(string? occasion, string? origin, ItemDto item)
        : this(item)
    {
        context = occasion;
        source = origin;
        if (item.ItemType == ItemType.JewelItem)
            details = $"{item.JewelInfo?.Type}";
    }

    private ItemReceivedAnalyticsEvent(ItemDto item)
        : base("item_received")
    {
        id = item.ItemId;
        unique_id = $"{item.UniqueId}";
        rarity = $"{item.Rarity}";
        level = $"{item.ItemLevel}";
        amount = $"{item.Amount}";
        type = $"{item.ItemType}";
        // Gear stores its slot here; a null GearInfo gives an empty string.
        if (item.ItemType == ItemType.EquipmentItem)
            details = $"{item.GearInfo?.ItemSlot}";
    }
}
