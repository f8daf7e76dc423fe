/*
 * Sends the purchase sound and the analytics messages for the jewelsmith's services, which call it
 * after the server has agreed.
 */
namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>Announces what was paid and received at the jewelsmith's.</summary>
internal static class JewelsmithReports
{
    public static void RingCoins() =>
        Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs("Gold"));

    public static void Paid(int gold, string context, Item jewel) =>
        Paid(gold, context, $"{jewel.JewelType}", jewel.ItemId.Value, jewel.Rarity.Value);

    /// <summary>
    /// Takes the price as a positive number and reports it negated, so 120 becomes -120. The
    /// defaults for id and rarity suit payments covering several jewels, as in salvaging.
    /// </summary>
    public static void Paid(int gold, string context, string details, string? id = "", Rarity rarity = Rarity.Trash)
    {
        var loss = new CurrencyValueDto { Type = CurrencyType.Gold, Amount = -gold };
        Analytics.Send(
            new CurrencyChangeMessage(loss, context, CurrencyChangeSource.JewelSmith, details, id: id, rarity: rarity)
        );
    }

    public static void Received(string context, ItemDto jewels) =>
        Analytics.Send(new ItemReceivedAnalyticsMessage(context, "Jewelsmith", jewels));
}
