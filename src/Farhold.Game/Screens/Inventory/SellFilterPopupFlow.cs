/*
 * Shows a toggle for each rarity that can be sold in bulk, the worth of the current choice and a
 * sell button. The toggles and the button are bound through AddForm, which turns four booleans
 * into a list of rarities. A changed toggle runs UpdateTotalPriceLabel, which saves the choice and
 * recomputes the worth, while the button runs SellAll.
 */
namespace Farhold.Game.Screens.Inventory;

/// <summary>Sells everything of the chosen rarities in one tab. The choice is remembered on the device.</summary>
internal sealed class SellFilterPopupFlow(CancellationToken ct, InventoryItemCategory tab) : BasePopupFlow(ct)
{
    /// <summary>
    /// AddForm matches toggles to rarities by index, so this order must agree with its parameters,
    /// its array and its slots.
    /// </summary>
    public static readonly IReadOnlyList<Rarity> Rarities = [Rarity.Trash, Rarity.Ordinary, Rarity.Common, Rarity.Rare];

    public override async Task Create()
    {
        Context.AddStaticData("PopupSmall/Title", "Filter");
        Context.AddInteraction(CloseKey, Close);
        AddForm("SellFilterPopup/Sell3", SellAll);
        foreach (var rarity in Rarities)
        {
            AddForm($"SellFilterPopup/{rarity}Toggle", UpdateTotalPriceLabel);
            Context.AddStaticData($"SellFilterPopup/{rarity}InitialValue", WasChosen(rarity));
        }

        // Shows the worth of the remembered choice before the popup opens, as no toggle has been
        // touched yet.
        await UpdateTotalPriceLabel([.. Rarities.Where(WasChosen)]);
        await Show("Popups/UI_SellFilterPopup");
    }

    private static InputBindReference<bool> Slot(Rarity rarity) => InputBindReference<bool>.From($"{rarity}");

    private void AddForm(string key, Func<List<Rarity>, Task> task) =>
        Context.AddInteraction(
            key,
            (bool trash, bool ordinary, bool common, bool rare) =>
            {
                // With trash and common on, the array is true, false, true, false and the list
                // becomes Trash, Common.
                bool[] toggles = [trash, ordinary, common, rare];
                return task([.. Rarities.Where((_, index) => toggles[index])]);
            },
            Slot(Rarity.Trash),
            Slot(Rarity.Ordinary),
            Slot(Rarity.Common),
            Slot(Rarity.Rare)
        );

    /// <summary>
    /// The tab is part of the key, so each tab remembers its own choice, as in
    /// "EquipmentRareSellFilterToggle".
    /// </summary>
    private string SettingOf(Rarity rarity) => $"{tab}{rarity}SellFilterToggle";

    /// <summary>
    /// Until something has been saved, only Trash counts as chosen.
    /// </summary>
    private bool WasChosen(Rarity rarity) =>
        GameApplication.Current.Settings.GetInt(SettingOf(rarity), rarity == Rarity.Trash ? 1 : 0) == 1;

    private Task UpdateTotalPriceLabel(List<Rarity> chosen)
    {
        foreach (var rarity in Rarities)
            GameApplication.Current.Settings.SetInt(SettingOf(rarity), chosen.Contains(rarity) ? 1 : 0);

        // Of the resources, a bulk sale takes materials only.
        var type = tab == InventoryItemCategory.Equipment ? ItemType.EquipmentItem : ItemType.MaterialItem;
        var inventory = GameClient.Inventory.View;
        // Locked items are left out. A stack counts with its whole amount, so 20 pieces at 5 gold
        // add 100.
        var worth = Saturating.Sum(
            inventory
                .Items.Where(item => item.ItemType.Value == type && chosen.Contains(item.Rarity.Value))
                .Where(item => !inventory.IsLocked(item)),
            item => Saturating.Multiply(item.SellPrice.Value, item.Amount.Value)
        );
        Context.AddStaticData("SellFilterPopup/SellSum", $"Worth: {worth} gold");
        return Task.CompletedTask;
    }

    private async Task SellAll(List<Rarity> chosen)
    {
        if (chosen.Count > 0)
        {
            // The request carries the tab and the rarities, not the items or the displayed worth;
            // the report therefore uses the totals from the answer.
            var request = new SellInfoDto(tab, [.. chosen.Select(rarity => (int)rarity)]);
            var response = await GameClient.Inventory.Controller.SellItems(request.ToMessage());
            if (response.Success)
            {
                var sold = response.Payload;
                ItemSale.Report(sold.TotalSellValue.Value, "SellMultiple", $"{tab}", sold.NumberOfItemsSold.Value);
            }
        }
        // Reached after a failed sale and with nothing chosen, too.
        await Close();
    }
}
