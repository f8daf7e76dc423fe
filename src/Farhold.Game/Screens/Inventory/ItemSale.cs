namespace Farhold.Game.Screens.Inventory;

/// <summary>Sells one stack, after a question if the player might regret it.</summary>
internal sealed class ItemSale(Item item)
{
    private const string Question = "Are you sure you want to sell this item?";
    private const string JewelWarning = " This item has jewels attached that can be salvaged by a Jewelsmith!";

    public static bool ShouldShowSellConfirmationPopup(Item item) =>
        item.Rarity.Value > Rarity.Common || item.Slot == ItemSlot.Mount || item.JewelsAttachedToItemCount > 0;

    /// <summary>Tells analytics and the player's ears of a sale that went through.</summary>
    public static void Report(int gold, string context, string? details, int itemsSold = 0)
    {
        var gain = new CurrencyValueDto { Type = CurrencyType.Gold, Amount = gold };
        Analytics.Send(
            new CurrencyChangeMessage(gain, context, CurrencyChangeSource.InventoryScreen, details, itemsSold)
        );
        Services.Audio.PostEvent(Sounds.ItemSell);
    }

    public Task TrySell(AskFirst ask) =>
        ShouldShowSellConfirmationPopup(item)
            ? ask("Sell item?", item.JewelsAttachedToItemCount > 0 ? Question + JewelWarning : Question, Sell)
            : Sell();

    private async Task Sell()
    {
        // The request names the price of one unit, although the whole stack goes.
        var price = item.SellPrice.Value;
        var response = await Services.GameClient.Inventory.Controller.SellItem(item.UniqueId.Value, price);
        if (response.Success)
            Report(price * item.Amount.Value, "SellSingle", item.ItemId.Value);
    }
}
