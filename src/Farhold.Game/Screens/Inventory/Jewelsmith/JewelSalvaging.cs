/*
 * Lets the player pick a piece of gear with jewels, previews what salvaging gives back and asks
 * the server to do it. Only the id of the chosen gear is stored; Selected, ReturnedJewel and Price
 * are worked out from it on each read, so they follow the inventory. Selecting and deselecting
 * both go through Select, which animates and redraws. SalvageItem reports, clears the selection,
 * shows the loot and finally calls onSalvaged so that its owner can refresh what depends on the
 * jewels.
 */
using static Farhold.Game.Screens.Inventory.Jewelsmith.JewelsmithReports;

namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>Breaks all jewels out of a piece of gear; each comes back as lesser ones.</summary>
internal sealed class JewelSalvaging(Workbench bench, JewelsmithItems items, Action onSalvaged)
{
    private const JewelsmithAnimationLayer Layer = JewelsmithAnimationLayer.Salvage;
    private const string AnalyticsContext = "SalvageJewel";
    private const int ExplodeMilliseconds = 400;
    private const float LootDelay = 0.1f;

    /// <summary>
    /// Guid.Empty means that nothing is chosen.
    /// </summary>
    private Guid _selectedSalvageItemUniqueId;

    private JewelCatalogue Catalogue => bench.Catalogue;

    /// <summary>Gear that has lost its jewels in the meantime counts as not selected.</summary>
    private Item? Selected =>
        JewelsmithItems.GetItemWithId(_selectedSalvageItemUniqueId) is { JewelsAttachedToItemCount: > 0 } gear
            ? gear
            : null;

    // The first jewel stands for all, in the preview and in the price.
    private Item? ReturnedJewel => Selected is { } gear ? Catalogue.GetDowngradedJewel(JewelsIn(gear)[0]) : null;

    /// <summary>
    /// The returned jewel is the downgraded one, so one is added to its rarity to ask for the price
    /// of the grade above it.
    /// </summary>
    private int? Price => ReturnedJewel is { } jewel ? Catalogue.SalvageCost(jewel.Rarity.Value + 1) : null;

    public void SetupSalvageUi()
    {
        UpdateSalvageUi();
        bench.Put(JewelsmithItems.SalvageList, new List<Item>());
        bench.MapCells(JewelsmithItems.SalvageList, item => items.Cell(item, SelectSalvageItem));

        // The holds take functions, so each reads the selection when it begins and finds null if
        // nothing is chosen.
        bench.OnHold("SalvageEquipmentButton", () => Selected is { } gear ? Stripped(gear) : null, forceSingle: true);
        bench.OnHold("SalvageJewelButton", () => ReturnedJewel, overrideOverlay: true);
        bench.OnHold("SalvageResultButton", () => Selected, forceSingle: true);
        bench.OnTap("SalvageResultButton", DeselectSalvageItem);
        bench.OnTap("SalvagePressed", SalvageItem);
    }

    private List<Item> JewelsIn(Item gear) =>
        [.. gear.GearInfo.Value!.AttachedJewels.Select(attached => Catalogue.Get(attached.ItemId.Value))];

    /// <summary>
    /// Hands over the item level that the jewels add in total: jewels adding 3 and 4 give 7, and
    /// one without jewel info counts as 0.
    /// </summary>
    private Item Stripped(Item gear) =>
        UIHelper.BuildItemWithoutJewels(
            gear,
            JewelsIn(gear).Sum(jewel => jewel.JewelInfo.Value?.AddedItemLevel.Value ?? 0)
        );

    private void SelectSalvageItem(Item item)
    {
        // The list holds clones, so the id is compared and kept, not the object. Tapping the
        // chosen gear again does nothing, which avoids replaying the animation.
        if (item.JewelsAttachedToItemCount > 0 && item.UniqueId.Value != _selectedSalvageItemUniqueId)
            Select(item.UniqueId.Value, "Selected");
    }

    private void DeselectSalvageItem()
    {
        if (_selectedSalvageItemUniqueId != Guid.Empty)
            Select(Guid.Empty, "Remove Pop");
    }

    private void Select(Guid uniqueId, string animation)
    {
        _selectedSalvageItemUniqueId = uniqueId;
        bench.Play(animation, Layer);
        UpdateSalvageUi();
    }

    private void UpdateSalvageUi()
    {
        var (gear, jewel, price) = (Selected, ReturnedJewel, Price);
        foreach (var (slot, item) in new[] { ("Result", gear), ("Equipment", gear), ("Jewel", jewel) })
        {
            bench.PutIcon($"Salvage{slot}Icon", item);
            bench.PutFrame($"Salvage{slot}FrameColor", item);
        }

        bench.Put("SalvageJewelAmount", gear is null ? "" : $"{Catalogue.JewelsSalvaged}");
        bench.Put("SalvageButtonEnable", true);
        bench.Put("SalvageButtonColor", gear is null ? Workbench.Grey : Workbench.White);
        bench.Put("SalvageCostEnable", gear is not null);
        bench.Put("SalvageCost", $"{price}");
        // Without a selection the price is null, and comparing with null yields false, so the
        // label stays white.
        bench.Put("SalvageCostLabelColor", Workbench.Gold < price ? Workbench.Red : Workbench.White);
    }

    private async Task SalvageItem()
    {
        // The button remains enabled with nothing chosen, so such a tap ends here without a
        // request.
        if (Selected is not { } gear || Price is not { } price)
            return;

        // The server refills lists in place, so read the gear before asking and look it up anew afterwards.
        var (uniqueId, jewels, expected) = (gear.UniqueId.Value, JewelsIn(gear), Stripped(gear));
        var response = await Services.GameClient.Jewel.Controller.SalvageItem(uniqueId);
        if (!response.Success)
            return;

        // If the gear is no longer found under its id, the version computed beforehand is shown
        // instead.
        var stripped = (JewelsmithItems.GetItemWithId(uniqueId) ?? expected).ToDto();
        // Unlike the preview, this downgrades each jewel by itself: two jewels with JewelsSalvaged
        // at 2 give two stacks of 2.
        var returned = jewels.ConvertAll(jewel =>
            Catalogue.GetDowngradedJewel(jewel).StackOf(Catalogue.JewelsSalvaged)
        );
        RingCoins();
        Paid(price, AnalyticsContext, $"{jewels.Sum(jewel => jewel.Amount.Value)}");
        returned.ForEach(stack => Received(AnalyticsContext, stack));

        bench.PutIcon("SalvageResultIcon", null);
        bench.Play("Explode", Layer);
        // Cleared before the wait, because holds are not gated and would otherwise still inspect
        // the salvaged gear. The slots are redrawn only after the explosion.
        _selectedSalvageItemUniqueId = Guid.Empty;
        await bench.WithoutInput(() => bench.Wait(ExplodeMilliseconds));

        UpdateSalvageUi();
        await bench.PresentLoot([stripped, .. returned], LootDelay, delayIncr: 0);
        onSalvaged();
    }
}
