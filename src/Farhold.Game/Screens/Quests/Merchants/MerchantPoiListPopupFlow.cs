/*
 * Shows a merchant's goods and carries out purchases. Create binds the header and the list, and
 * GoodRow builds each row with a callback to HandlePurchaseClicked. After a successful purchase
 * that method stores the merchant data from the response and calls SetUpShopItems again, so stock
 * and colours are worked out anew.
 */
namespace Farhold.Game.Screens.Quests.Merchants;

/// <summary>A merchant's goods, each bought whole with one tap.</summary>
public sealed class MerchantPoiListPopupFlow(PointOfInterestDto poi, MerchantPoiDataDto data, CancellationToken ct)
    : BasePopupFlow(ct)
{
    public override async Task Create()
    {
        Context.AddStaticData("WorldShop/Name", poi.Name);
        Context.AddStaticData("WorldShop/Description", poi.Description);
        Context.AddStaticData("WorldShop/Icon", "PoiIcons/" + poi.Icon);
        await SetUpShopItems();
        Context.AddInteraction(CloseKey, Close);
        await Show("Popups/UI_Merchant");
    }

    /// <summary>
    /// Reads the goods from data.MerchantData at the time of the call, so new data must be stored
    /// before calling it. Missing merchant data gives an empty list.
    /// </summary>
    public Task SetUpShopItems()
    {
        Context.AddList(
            "WorldShop/SellItems",
            data.MerchantData?.Items ?? [],
            "Item_SellItem",
            (_, good) => GoodRow.Of(good, () => HandlePurchaseClicked(good))
        );
        return Task.CompletedTask;
    }

    public async Task HandlePurchaseClicked(MerchantItemDataDto itemData)
    {
        var item = itemData.Item;
        // The item's whole amount is requested, so a stack of 10 is bought as 10.
        var response = await GameClient.Merchant.Controller.PurchaseItem(poi.Id, itemData.UniqueId, item.Amount);
        if (!response.Success)
            return;

        var price = itemData.Cost?.Currencies ?? [];
        // The first currency picks the sound. A price without currencies plays "Item", and any
        // first currency other than gold plays "Gem".
        Reports.PlayPurchase(
            price switch
            {
                [] => "Item",
                [{ Type: CurrencyType.Gold }, ..] => "Gold",
                _ => "Gem",
            }
        );
        data.MerchantData = response.Payload!.ToDto().MerchantData;
        Analytics.Send(new ItemReceivedAnalyticsMessage("Merchant", poi.PoiId, item));
        foreach (var paid in price)
        {
            // Spending is reported as a negative change, so a price of 50 is sent as -50, with one
            // message for each currency paid.
            Analytics.Send(
                new CurrencyChangeMessage(
                    new(paid.Type, -paid.Amount),
                    poi.PoiId,
                    CurrencyChangeSource.Merchant,
                    item.ItemId
                )
            );
        }
        await SetUpShopItems();
    }
}
