/*
 * Runs the attach page of the bench, where a piece of gear and a jewel are chosen, previewed and
 * joined. Two places hold the ids of the chosen items, and selecting or deselecting changes an id
 * and then calls UpdateAttachUi to redraw icons, frames and price from them. A press on the button
 * sends the pair to the server; on success the payment is reported and the animation plays with
 * input off. The places are then emptied and the owner is told through onAttached.
 */
using static Farhold.Game.Screens.Inventory.Jewelsmith.JewelsmithAnimationLayer;
using static Farhold.Game.Screens.Inventory.Jewelsmith.JewelsmithReports;

namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>Sets a jewel in a piece of gear, once the player has put one of each on the bench.</summary>
internal sealed class JewelAttaching(Workbench bench, JewelsmithItems items, Action onAttached)
{
    private const int JoinMilliseconds = 400;
    private const int ResultMilliseconds = 200;
    private const float LootDelay = 0.2f;
    private const float LootDelayStep = 0.3f;

    private readonly Place _gear = new(InventoryTab.Equipment, LeftFx);
    private readonly Place _jewel = new(InventoryTab.Jewels, RightFx);

    /// <summary>
    /// Built anew at each read, so it follows the two places, and null until both are filled.
    /// </summary>
    private Item? Preview =>
        _gear.Item is { } gear && _jewel.Item is { } jewel ? UIHelper.BuildItemWithJewels(gear, [jewel]) : null;

    private bool HasBoth => _gear.Item is not null && _jewel.Item is not null;

    public void SetupAttachUi()
    {
        UpdateAttachUi();
        items.SetItemsToShow();
        bench.MapCells(JewelsmithItems.UpgradeList, item => items.Cell(item, SelectAttachItem));

        // The holds take functions rather than items, so they show what lies in the place at that
        // moment.
        bench.OnHold("EquipmentToUpgradeButton", () => _gear.Item, forceSingle: true);
        bench.OnHold("JewelToAttachButton", () => _jewel.Item, overrideOverlay: true);
        bench.OnHold("UpgradeResultButton", () => Preview, forceSingle: true);
        bench.OnTap("EquipmentToUpgradeButton", () => DeselectUpgradeItem(_gear));
        bench.OnTap("JewelToAttachButton", () => DeselectUpgradeItem(_jewel));
        bench.OnTap("EquipmentTabSelect", () => items.SelectTab(InventoryTab.Equipment));
        bench.OnTap("JewelsTabSelect", () => items.SelectTab(InventoryTab.Jewels));
        bench.OnTap("UpgradePressed", OnAttachPressed);
    }

    private void SelectAttachItem(Item item)
    {
        // The kind of item picks its place, so a jewel can't land in the gear's place or the other
        // way round.
        var (place, other) = item.IsJewel ? (_jewel, _gear) : (_gear, _jewel);
        // Empty cells, and the item that already lies there, change nothing and play nothing.
        if (item.IsBlank || place.UniqueId == item.UniqueId.Value)
            return;

        // Must be checked before the new id is stored. Replacing one item with another skips this
        // effect, although the middle one below still plays when both places are filled.
        if (place.Item is null)
            bench.Play("Pop", place.Layer);
        place.UniqueId = item.UniqueId.Value;
        // Leads the player on to the missing half: with gear chosen and no jewel yet, the jewels
        // tab opens.
        if (other.Item is null)
            items.SelectTab(other.Tab);
        if (HasBoth)
            bench.Play("Pop", MidFx);
        UpdateAttachUi();
    }

    private void DeselectUpgradeItem(Place place)
    {
        if (place.Item is null)
            return;

        items.SelectTab(place.Tab);
        bench.Play("Remove", place.Layer);
        // The id is cleared after this check, because HasBoth would otherwise be false and the
        // middle effect would never play.
        if (HasBoth)
            bench.Play("Remove", MidFx);
        place.UniqueId = Guid.Empty;
        UpdateAttachUi();
    }

    private void UpdateAttachUi()
    {
        var (gear, jewel) = (_gear.Item, _jewel.Item);
        ShowIngredients(gear, jewel);
        bench.PutIcon("UpgradeResultIcon", HasBoth ? gear : null);
        bench.PutFrame("UpgradeResultFrameColor", HasBoth ? gear : null);

        // The price depends on the jewel's rarity alone, so it shows before any gear is chosen.
        // Without a jewel it is null, which hides the cost and makes the button say "Attach".
        int? price = jewel is null ? null : bench.Catalogue.AttachCost(jewel.Rarity.Value);
        bench.Put("UpgradeButtonEnable", true);
        // The button stays enabled and grey merely marks that something is missing;
        // OnAttachPressed then returns without a request.
        bench.Put("AttachButtonColor", HasBoth ? Workbench.White : Workbench.Grey);
        bench.Put("CostEnable", price is not null);
        bench.Put("UpgradeCost", price is null ? "Attach" : $"{price}");
        // With 50 gold a price of 80 is red, while a price of 50 is white, since the exact amount
        // is enough.
        bench.Put(
            "CostLabelColor",
            price is null ? "#000000"
                : Workbench.Gold < price ? Workbench.Red
                : "#FFFFFF"
        );
    }

    private void ShowIngredients(Item? gear, Item? jewel)
    {
        bench.PutIcon("EquipmentToUpgradeIcon", gear);
        bench.PutFrame("UpgradeEquipmentFrameColor", gear);
        bench.PutIcon("JewelToAttachIcon", jewel);
        bench.PutFrame("UpgradeJewelFrameColor", jewel);
    }

    private async Task OnAttachPressed()
    {
        // The server refills lists in place, so copy the jewel before asking.
        if (Preview is not { } preview || _jewel.Item?.Clone() is not { } jewel)
            return;

        var response = await Services.GameClient.Jewel.Controller.AttachToItem(
            _gear.UniqueId,
            jewel.ItemId.Value ?? ""
        );
        // A refusal leaves both places filled, so the player can press again.
        if (!response.Success)
            return;

        RingCoins();
        Paid(bench.Catalogue.AttachCost(jewel.Rarity.Value), "AttachJewel", jewel);
        // Reads the gear again after the answer, to show it as the storage has it now, and falls
        // back on the preview if it is no longer found.
        await bench.WithoutInput(() => ShowAttached((_gear.Item ?? preview).ToDto()));

        // Emptied after the animation and before the redraw, so that UpdateAttachUi shows a clear
        // bench.
        _gear.UniqueId = _jewel.UniqueId = Guid.Empty;
        UpdateAttachUi();
        items.SelectTab(InventoryTab.Equipment);
        onAttached();
    }

    private async Task ShowAttached(ItemDto gear)
    {
        bench.Trigger("UpgradeClicked");
        await bench.Wait(JoinMilliseconds);

        // The ingredients go after 400 ms while the result's icon stays. It goes 200 ms later,
        // just before the gear is presented as loot.
        ShowIngredients(null, null);
        bench.Trigger("AttachEquipmentDeselected");
        bench.Trigger("AttachJewelDeselected");
        await bench.Wait(ResultMilliseconds);

        bench.PutIcon("UpgradeResultIcon", null);
        await bench.PresentLoot([gear], LootDelay, LootDelayStep);
    }

    /// <summary>One of the two places on the bench. It holds an id, so it always finds the item as it is now.</summary>
    private sealed record Place(InventoryTab Tab, JewelsmithAnimationLayer Layer)
    {
        /// <summary>
        /// Setting Guid.Empty clears the place. Item looks the id up at each read, so it can turn
        /// null if the item leaves the storage.
        /// </summary>
        public Guid UniqueId { get; set; }
        public Item? Item => JewelsmithItems.GetItemWithId(UniqueId);
    }
}
