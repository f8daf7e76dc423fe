/*
 * Lists the chest offers and carries a purchase through. LoadOffers binds the offers and gives
 * each row two actions: one opens the list of needed keys, the other the offer's details.
 * Confirming the details leads to TryBuyChest, which sends the order, reports it to analytics and
 * refreshes the list. The stored chest count is shared with the badge and has to be kept in step
 * with the chests held.
 */
namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>The half of the chest screen that sells chests.</summary>
internal sealed class ChestOffers(UIContext context, CancellationToken ct)
{
    private const string OffersKey = "ChestScreen/ChestOffers";

    private static IChestView View => Services.GameClient.Chest.View;
    /// <summary>
    /// Counts chests across all stacks, not the number of stacks.
    /// </summary>
    private static int ChestsHeld => Saturating.ToInt(Saturating.Sum(View.Chests, chest => chest.Amount.Value));

    public void LoadOffers()
    {
        context.AddFieldData(OffersKey, View.ChestShopItems);
        context.AddItemMapping<ChestShopItem>(
            OffersKey,
            "Item_ChestOfferItem",
            (_, offer) => ChestRows.Offer(offer, ShowChestInfoPopup, ShowInfoPopup)
        );
        context.AddInteraction("ChestScreen/MoreInfo", ShowMoreInfo);
    }

    /// <summary>Lists the keys that the chest needs.</summary>
    public async Task ShowInfoPopup(VisualChestData chest)
    {
        // Earlier overlays are cleared first, so that the popup does not open beneath or beside
        // them.
        await PurchaseNotices.ClearOverlays();
        await new ChestInfoPopupFlow(ct).Initialize(chest);
    }

    /// <summary>
    /// Sends one currency message for the whole order and then one received message per chest.
    /// Buying 3 of "wood" gives the details "wood_3", the group context "chest_bought_wood_3" and
    /// three received messages. Call it only after the server has accepted the order.
    /// </summary>
    private static void Report(ChestPurchaseEntryDto bought)
    {
        var (groupId, details) = (Guid.Empty.ToString(), $"{bought.ChestId}_{bought.Amount}");
        Analytics.Send(
            new CurrencyChangeMessage(
                new CurrencyValueDto(bought.CurrencyType, -bought.Price),
                details,
                CurrencyChangeSource.ChestShop,
                bought.ChestId,
                groupContext: "chest_bought",
                groupId: groupId
            )
        );
        for (var i = 0; i < bought.Amount; i++)
        {
            Analytics.Send(
                new ChestReceivedMessage
                {
                    Id = bought.ChestId,
                    Source = "chest_shop",
                    GroupContext = $"chest_bought_{details}",
                    GroupId = groupId,
                }
            );
        }
    }

    /// <summary>
    /// Runs when the player confirms the information dialog; it opens the page and then pops a
    /// dialog.
    /// </summary>
    private static async Task OpenProbabilities()
    {
        await LinkInteractions.OpenLink(Services.GeneralService.GetCachaProbabilitiesUrl() ?? "");
        await Services.UiService.Dialogs.Pop();
    }

    private async Task ShowChestInfoPopup(ChestShopItem shopItem)
    {
        await PurchaseNotices.ClearOverlays();
        // The offer is converted inside the callback, so the order is taken from its state when
        // the player confirms, not when the popup opened.
        await new ChestInformationPopupFlow(shopItem, ct, () => TryBuyChest(shopItem.ToDto())).Create();
    }

    private Task ShowMoreInfo() =>
        new ConfirmationPopupFlow(
            "Chest Information",
            "Chest Information\n\n For information about chests and their loot probabilities, visit our website!",
            ct,
            OpenProbabilities,
            "Info"
        ).Create();

    /// <summary>
    /// The offer is a snapshot, so the order and the analytics report both describe the same price
    /// and amount, even if the live offer changes while the server answers.
    /// </summary>
    private async Task TryBuyChest(ChestShopItemDto offer)
    {
        Services.UiService.ClearAllOverlayInfo();
        // Counted as seen beforehand, so that bought chests do not light the badge.
        Services.LocalStore.SetInt(StoredKeys.ChestAmount, Saturating.ToInt(Saturating.Add(ChestsHeld, offer.Amount)));

        // The same entry is sent to the server and later reported.
        var entry = new ChestPurchaseEntryDto(offer.VisualData.Id ?? "", offer.CurrencyType, offer.Price, offer.Amount);
        var response = await Services.GameClient.Chest.Controller.BuyChest(entry.ToMessage());
        if (response.Success)
        {
            Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs("Gem"));
            Report(entry);
            Services.Audio.PostEvent(Sounds.ItemSell);
        }
        else
        {
            // Takes the advance count back: with 2 chests held and 3 ordered the store was set to
            // 5, and a refusal returns it to the 2 held.
            Services.LocalStore.SetInt(StoredKeys.ChestAmount, ChestsHeld);
        }
        // Runs after a refusal as well as a success, so the offers are redrawn either way.
        context.Notify(OffersKey);
    }
}
