/*
 * Shows the bag as two tabs over one grid. Create builds a fresh context, registers the buttons,
 * tabs and grid on it, and then hands it to the layout. From then on changes go through that
 * context: SelectTab stores the tab and notifies the grid's key, which makes the grid list its
 * cells again. A tap on a cell leads to the item menu or to the purchase of more slots, and both
 * call back here to refresh the grid.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Screens.Inventory;

/// <summary>The screen with the hero's bag, in two tabs.</summary>
[IngameScreen(IngameState.Inventory)]
public sealed class HeroInventoryPopupFlow(CancellationToken ct, Action<List<SubMenuInfo>> submenuHandler)
    : BaseScreenFlow(ct, submenuHandler)
{
    private const string Layout = "UI_Inventory";
    private const string GridKey = "Grid/Items";
    private const string EquipmentSpaceKey = "InventoryButtons/Button1Space";
    private const string ResourcesSpaceKey = "InventoryButtons/Button2Space";

    /// <summary>
    /// The grid's callback reads this when it runs, so it must be set before the grid is notified.
    /// </summary>
    private InventoryItemCategory _currentTab;
    private UIContext _inventoryContext = new();

    /// <summary>What the item menu offers; the names are the texts of its buttons.</summary>
    public enum ItemActions
    {
        Sell,
        Equip,
        Lock,
        Unlock,
        Use,
    }

    private IInventoryView View => GameClient.Inventory.View;

    public override Task Enter()
    {
        UpdateSubMenus([new SubMenuInfo("Chests", "UI/Icons/Botbar_Chest", OpenChestsPressed, 0.05f)]);
        return Create();
    }

    /// <summary>
    /// Runs the whole entry again, so the player is back on the equipment tab with a new context.
    /// </summary>
    public override Task Reset() => Enter();

    public override Task Create()
    {
        _inventoryContext = UiService.CreateDefaultUiContext(Layout);
        _currentTab = InventoryItemCategory.Equipment;

        _inventoryContext.AddInteraction("InventoryButtons/SellFilter", SellFilter);
        _inventoryContext.AddInteraction("CloseButton/Close", Close);
        AddTab(InventoryItemCategory.Equipment, EquipmentSpaceKey, "InventoryButtons/EquipmentPip");
        AddTab(InventoryItemCategory.Resources, ResourcesSpaceKey, "InventoryButtons/ResourcePip");
        AddGrid();

        // Opening the screen counts as looking at its first tab, just as choosing a tab does
        // later.
        AcknowledgeTab();
        UiService.SetLayout(InventoryWorldRoot.NodeId, Layout, _inventoryContext);
        return Task.CompletedTask;
    }

    public Task SelectTab(InventoryItemCategory tab)
    {
        _currentTab = tab;
        _inventoryContext.Notify(EventKeyOf(tab));
        RedrawGrid();
        AcknowledgeTab();
        return Task.CompletedTask;
    }

    public Task Close() => UiService.Dialogs.Pop();

    /// <summary>
    /// For the equipment tab this gives "InventoryButtons/EquipmentButtonEvent". The name of the
    /// enum member is part of the key here, in the tab's button and in its pip state, so renaming a
    /// member changes the keys that the layout must match.
    /// </summary>
    private static string EventKeyOf(InventoryItemCategory tab) => $"InventoryButtons/{tab}ButtonEvent";

    private void AddTab(InventoryItemCategory tab, string spaceKey, string pipKey)
    {
        _inventoryContext.AddInteraction($"InventoryButtons/{tab}", SelectTab, tab);
        // The key carries no value. It is there for SelectTab to notify when the tab is chosen.
        _inventoryContext.AddStaticData(EventKeyOf(tab), null);
        _inventoryContext.AddTransformedView(spaceKey, View, view => view.SpaceText(tab));
        _inventoryContext.AddFieldData(pipKey, Services.PipService.GetPipState($"{tab}"));
    }

    private void AddGrid()
    {
        // Equipping can change which items count as upgrades, and the grid doesn't follow the
        // equipment, hence the redraw once the server has answered.
        var menu = new ItemMenu(CancellationToken, onEquipAnswered: RedrawGrid);
        var grid = new InventoryGrid(View, GameClient.Equipment.View, menu.ItemPressed, PresentUpgradeInventoryPopup);
        // The storage value is ignored because the grid reads the view itself. A change of storage
        // or a notification of the key runs this again.
        _inventoryContext.AddTransformedFieldData(GridKey, View.Storage, _ => grid.List(_currentTab));
        _inventoryContext.AddItemMapping<Item>(GridKey, InventoryGrid.CellLayout, grid.Cell);
    }

    private void RedrawGrid() => _inventoryContext.Notify(GridKey);

    private void AcknowledgeTab() =>
        Services.PipService.AcknowledgePip(
            _currentTab == InventoryItemCategory.Equipment ? PipId.Equipment : PipId.Resources
        );

    private Task SellFilter() => new SellFilterPopupFlow(CancellationToken, _currentTab).Create();

    /// <summary>
    /// There is no offer when the tab is fully upgraded or the server lists no cost for it, and the
    /// press then does nothing.
    /// </summary>
    private Task PresentUpgradeInventoryPopup(InventoryItemCategory category) =>
        View.SlotOffer(category) is { } offer
            ? new SlotPurchase(offer.ToDto(), onAnswered: ShowNewCapacity).Ask(CancellationToken)
            : Task.CompletedTask;

    // The grid follows the storage only, which a new capacity leaves as it was.
    private async Task ShowNewCapacity()
    {
        _inventoryContext.Notify(EquipmentSpaceKey);
        _inventoryContext.Notify(ResourcesSpaceKey);
        // Selecting the same tab again redraws the grid, which then counts its empty cells from
        // the new capacity.
        await SelectTab(_currentTab);
        await Close();
    }

    private async Task OpenChestsPressed()
    {
        // The dialogs are popped after the state change is accepted, so a refusal leaves the
        // player where they were.
        if (!await SetState(DialogState.Chests))
            return;

        await UiService.Dialogs.PopAll();
        await new ChestScreenFlow(CancellationToken).Create();
    }
}
