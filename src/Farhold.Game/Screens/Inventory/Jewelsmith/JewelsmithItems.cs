/*
 * Fills the jewelsmith's lists from the worn and carried items, according to the selected tab.
 * SelectTab stores the tab and calls SetItemsToShow, which can also be called alone to rebuild the
 * same list after a change. The lists hold clones, so a service that acts on an entry finds the
 * current item through GetItemWithId.
 */
namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>Lists those of the hero's items, worn or carried, that the jewelsmith can work on.</summary>
internal sealed class JewelsmithItems(Workbench bench)
{
    public const string UpgradeList = "UpgradeItems";
    public const string SalvageList = "SalvageItems";
    public const int Columns = 5;

    /// <summary>
    /// Two full rows. CellsFor turns 3 items into 5 cells and then lifts them to this 10, while 11
    /// items give 15.
    /// </summary>
    private const int LeastCells = 2 * Columns;

    private InventoryTab _selectedTab;

    private static IEnumerable<Item> Carried => Services.GameClient.Inventory.View.Items;
    private static IEnumerable<Item> Worn => Services.GameClient.Equipment.View.EquippedItems;

    /// <summary>The view's own item, which the server may turn into another with its next packet.</summary>
    public static Item? GetItemWithId(Guid uniqueId) =>
        uniqueId == Guid.Empty ? null : Carried.Concat(Worn).FirstOrDefault(item => item.UniqueId.Value == uniqueId);

    /// <summary>How many cells show so many items in whole rows.</summary>
    public static int CellsFor(int items) => Math.Max(LeastCells, (items + Columns - 1) / Columns * Columns);

    public void SelectTab(InventoryTab tab)
    {
        _selectedTab = tab;
        SetItemsToShow();
    }

    public void SetItemsToShow()
    {
        var listed = _selectedTab switch
        {
            InventoryTab.Equipment => Worn.Concat(Carried).Where(HasFreeSocket),
            InventoryTab.Jewels => Carried.Where(item => item.IsJewel && item.JewelType != JewelType.Uncolored),
            _ => Carried.Concat(Worn).Where(item => item.IsGear && item.JewelsAttachedToItemCount > 0),
        };
        // The server may change the view's items in place; clones keep the displayed list as it
        // was when built.
        List<Item> items = [.. listed.Select(item => item.Clone())];
        var filler = _selectedTab == InventoryTab.Equipment ? ItemType.EquipmentItem : ItemType.JewelItem;
        // CellsFor is at least the item count, so the number of fillers cannot be negative. All
        // fillers are one shared instance.
        items.AddRange(
            Enumerable.Repeat(InventoryReading.CreateEmptyItem(filler), CellsFor(items.Count) - items.Count)
        );

        bench.Put(_selectedTab == InventoryTab.Attached ? SalvageList : UpgradeList, items);
        bench.Put("EquipmentTabOpen", _selectedTab == InventoryTab.Equipment);
        bench.Put("JewelsTabOpen", _selectedTab == InventoryTab.Jewels);
    }

    public UIContext Cell(Item item, Action<Item> choose)
    {
        var cell = bench.Cell(item, choose);
        // Compared by id, since the item given here may be a clone.
        if (Worn.Any(worn => worn.UniqueId.Value == item.UniqueId.Value))
        {
            cell.AddStaticData("ItemIcon/Lock", true);
            cell.AddStaticData("ItemIcon/IndicatorIcon", "UI/Icons/EquippedIcon01");
        }
        return cell;
    }

    /// <summary>
    /// The slot test comes first because GearInfo is read without a null check. Gear with 2 of 3
    /// sockets filled passes, with 3 of 3 it does not.
    /// </summary>
    private static bool HasFreeSocket(Item item) =>
        item.Slot is not (null or ItemSlot.Mount)
        && item.JewelsAttachedToItemCount < item.GearInfo.Value!.JewelSlots.Value;
}
