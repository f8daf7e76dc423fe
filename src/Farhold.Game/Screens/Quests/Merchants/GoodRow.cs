/*
 * Builds the context of one merchant row: the item, its stock, its price and the buy button. Of
 * does the item part and passes the cost on to ShowPrice, which splits it into money and required
 * items. ColourOf compares each part with what the wallet or the inventory holds. The amounts are
 * read while the row is built, so new colours need a new row.
 */
namespace Farhold.Game.Screens.Quests.Merchants;

/// <summary>Fills the row of one good, with whatever the hero lacks for it in red.</summary>
internal static class GoodRow
{
    private const string Lacking = "#FF0000";
    private const string Affordable = "#fff";
    private const string InStock = "#FFFFFF";

    private static IGameClient Client => Services.GameClient;

    /// <summary>The row of one good; none for a good without its item.</summary>
    public static UIContext? Of(MerchantItemDataDto good, Func<Task> buy)
    {
        // The null row returned here means that the buy handler is wired only for goods that have
        // an item.
        if (good.Item is null)
        {
            BadData.Report("the merchant's goods", "a good without its item");
            return null;
        }

        var item = good.Item.ToMessage();
        var row = UIHelper.GetLootIcon(new LootListEntry(item));
        // The removal has to come before the hold is added, or it would take the new interaction
        // away too.
        row.RemoveAllInteractions("ItemIcon/Button");
        row.AddHoldInteraction("ItemIcon/Button", state => UIHelper.InspectItemHold(state, item));
        row.AddStaticData("ItemIcon/Upgrade", IsUpgrade(item));
        row.AddStaticData("SellItem/ItemName", good.Item.Name);
        row.AddStaticData("SellItem/ItemNameColor", UIHelper.GetRarityString(good.Item.Rarity));
        row.AddStaticData("SellItem/ItemSlot", UIHelper.GetItemTypeName(item, withoutDpsInfo: true));
        // Goods without stock data get no stock text. With it, a stock of 0 reads "0 left in
        // stock" in red.
        row.AddStaticData("SellItem/StockTextEnable", good.StockData is not null);
        if (good.StockData is { StockAmount: var stock })
        {
            row.AddStaticData("SellItem/StockText", $"{stock} left in stock");
            row.AddStaticData("SellItem/StockTextColor", stock > 0 ? InStock : Lacking);
        }
        row.AddInteraction("SellItem/ItemBuy", buy);
        // A good without a cost gets an empty collection, so ShowPrice still runs and sets both of
        // its enable flags.
        ShowPrice(row, RewardHelper.GetLootListFromItemCurrencyCollection(good.Cost?.ToMessage() ?? new()));
        return row;
    }

    /// <summary>
    /// Gear counts as an upgrade when it names no slot, when nothing is worn there, or when the
    /// worn item has a lower level. Equal levels do not count: 20 against a worn 20 is no upgrade.
    /// </summary>
    private static bool IsUpgrade(Item item) =>
        item.IsGear
        && (
            item.Slot is not { } slot
            || Client.Equipment.View.WornAt(slot) is not { } worn
            || worn.ItemLevel.Value < item.ItemLevel.Value
        );

    private static void ShowPrice(UIContext row, List<LootListEntry> price)
    {
        // The first currency entry supplies the money part; without one, the flag goes off and the
        // cost keys stay unset.
        var money = price.Find(entry => entry.LootCurrency is not null)?.LootCurrency?.ToDto();
        row.AddStaticData("SellItem/ItemCostEnable", money is not null);
        if (money is not null)
        {
            row.AddStaticData("SellItem/ItemCost", money.Amount);
            row.AddStaticData("SellItem/ItemCurrency", UIHelper.GetCurrencyIcon(money.Type));
            row.AddStaticData(
                "SellItem/ItemCostColor",
                ColourOf(Client.Wallet.View.AmountOf(money.Type), money.Amount)
            );
        }

        var items = price.FindAll(entry => entry.LootItem is not null);
        row.AddStaticData("SellItem/RequiredItemsEnable", items.Count > 0);
        row.AddList("SellItem/CostItems", items, "Item_ShopItemContainer", (_, entry) => RequiredItem(entry));
    }

    private static UIContext RequiredItem(LootListEntry entry)
    {
        // The item cannot be null here, because ShowPrice passes on only entries that have one.
        var (itemId, required) = (entry.LootItem!.ItemId.Value, entry.LootItem.Amount.Value);
        // The icon's own amount is hidden, since the required amount goes into a separate text
        // whose colour shows whether the hero has enough.
        var cell = UIHelper.GetLootIcon(entry, hideAmount: true);
        cell.AddStaticData(
            "ShopItemContainer/ExternalAmountColor",
            ColourOf(Client.Inventory.View.AmountOf(itemId), required)
        );
        cell.AddStaticData("ShopItemContainer/ExternalAmountEnabled", true);
        cell.AddStaticData("ShopItemContainer/ExternalAmount", required);
        return cell;
    }

    /// <summary>
    /// Owning exactly the required amount is enough: 5 of 5 is Affordable, 4 of 5 is Lacking.
    /// </summary>
    private static string ColourOf(int owned, int required) => owned < required ? Lacking : Affordable;
}
