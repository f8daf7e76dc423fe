/*
 * Asks for confirmation and then buys the slots of the given offer. Ask opens the popup with Buy
 * as its action; Buy sends the upgrade's id and, on success, plays the sound and reports the gems
 * as a negative amount.
 */
namespace Farhold.Game.Screens.Inventory;

/// <summary>Buys more slots for a tab with gems. Only the server checks that the player has them.</summary>
internal sealed class SlotPurchase(InventorySizeUpgradeCostDataDto offer, Func<Task> onAnswered)
{
    public Task Ask(CancellationToken ct) =>
        new ConfirmationPopupFlow(
            "Upgrade Bag?",
            $"Spend gems to buy {offer.NumberOfSlots} more {offer.Category} slots?",
            ct,
            Buy,
            $"{offer.Cost}",
            UIHelper.GetCurrencyIcon(CurrencyType.Gem)
        ).Create();

    private async Task Buy()
    {
        // Equipment has its own upgrade; any other category uses the resource one.
        var upgradeId = offer.Category == InventoryItemCategory.Equipment ? "GemEq1" : "GemRes1";
        var response = await Services.GameClient.Inventory.Controller.AddInventorySizeUpgrade(upgradeId);
        if (response.Success)
        {
            Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs("Gem"));
            Analytics.Send(
                new CurrencyChangeMessage(
                    new CurrencyValueDto { Type = CurrencyType.Gem, Amount = -offer.Cost },
                    "BuyInventorySizeUpgradeInInventory",
                    CurrencyChangeSource.InventoryScreen,
                    $"Bought Inventory Upgrade: {upgradeId} for {offer.Cost} gems"
                )
            );
        }
        // Runs after a refusal as well, so the caller can refresh in both cases.
        await onAnswered();
    }
}
