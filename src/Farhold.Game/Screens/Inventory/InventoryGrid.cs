using Farhold.Game.Screens.Shell.Inspection;

namespace Farhold.Game.Screens.Inventory;

/// <summary>Makes the cells of a tab: its items, empty cells up to its capacity, and the cell that sells more.</summary>
internal sealed class InventoryGrid(
    IInventoryView inventory,
    IEquipmentView equipment,
    Func<Item, Task> onItem,
    Func<InventoryItemCategory, Task> onBuy
)
{
    public const string CellLayout = "Item_InventoryItem";
    public const string ButtonKey = "ItemIcon/Button";

    /// <summary>The capacity is the server's word, and every cell is built.</summary>
    private const int MostEmptyCells = 500;

    private InventoryItemCategory _tab;
    private int _numberOfSlots;

    /// <summary>Holds the other tab's items too, so that a cell's index is its item's place in the storage.</summary>
    public List<Item> List(InventoryItemCategory tab)
    {
        var freeSlots = (int)Math.Clamp((long)inventory.CapacityOf(tab) - inventory.CountIn(tab), 0, MostEmptyCells);
        var buyCells = inventory.SlotOffer(tab) is null ? 0 : 1;
        var empty = InventoryReading.CreateEmptyItem(
            tab == InventoryItemCategory.Equipment ? ItemType.EquipmentItem : ItemType.MaterialItem
        );

        List<Item> list = [.. inventory.Items, .. Enumerable.Repeat(empty, freeSlots + buyCells)];
        (_tab, _numberOfSlots) = (tab, list.Count);
        return list;
    }

    public UIContext? Cell(int index, Item item)
    {
        if (item.Tab != _tab)
            return null;

        // The server refills lists in place, so the menu and the hold get a copy. A record is far lighter to keep.
        var copy = item.ToDto();
        var sellsSlots = index == _numberOfSlots - 1 && inventory.SlotOffer(_tab) is not null;

        var cell = new UIContext();
        LootCell.Show(cell, item);
        cell.AddStaticData("ItemIcon/UpgradeInventory", item.IsBlank && sellsSlots);
        cell.AddStaticData("ItemIcon/Lock", inventory.IsLocked(item));
        cell.AddStaticData("ItemIcon/Upgrade", IsUpgrade(item));
        cell.AddHoldInteraction(ButtonKey, state => UIHelper.InspectItemHold(state, copy.ToMessage()));
        if (sellsSlots)
            cell.AddInteraction(ButtonKey, onBuy, _tab);
        else
            cell.AddInteraction(ButtonKey, () => onItem(copy.ToMessage()));
        return cell;
    }

    private bool IsUpgrade(Item item) =>
        item.IsGear && (equipment.WornInPlaceOf(item) is not { } worn || item.ItemLevel.Value > worn.ItemLevel.Value);
}
