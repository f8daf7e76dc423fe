/*
 * Builds the UI contexts behind the two kinds of chest tile: Held for a chest the player owns,
 * Offer for one on sale. Both start from Tile, which binds what they share under the name of the
 * tile's template, and then add their own keys and taps. What a tap does is up to the caller, who
 * passes it in as a delegate; ChestScreenFlow passes FocusOnChest to Held.
 */
namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>
/// Fills the tiles of the chest screen. The server refills its lists in place, so a tile hands on a copy of the chest
/// as it stood when the tile was built: every tap of one tile gives the same copy, and a changed list new ones.
/// </summary>
internal static class ChestRows
{
    public static UIContext Held(VisualChestData chest, Func<VisualChestData, Task> focus)
    {
        var context = Tile("ChestListItem", chest, chest.Level.Value);
        context.AddStaticData("ChestListItem/Icon", chest.Icon.Value);
        context.AddStaticData("ChestListItem/Amount", $"x{chest.Amount.Value}");
        context.AddStaticData("ChestListItem/Fade", chest.Colour);
        // Cloned once here and not inside the lambda: ChestScreenFlow.FocusOnChest compares
        // references to tell whether this chest is already on stage, so a clone per tap would drop
        // the chest in anew.
        var record = chest.Clone();
        context.AddInteraction("ChestListItem/Focus", () => focus(record));
        return context;
    }

    public static UIContext Offer(
        ChestShopItem offer,
        Func<ChestShopItem, Task> buy,
        Func<VisualChestData, Task> showKeys
    )
    {
        if (offer.VisualData.Value is not { } chest)
            return new UIContext();

        var wallet = Services.GameClient.Wallet.View;
        var (currency, price, amount) = (offer.CurrencyType.Value, offer.Price.Value, offer.Amount.Value);
        var context = Tile("ChestOfferItem", chest, Services.GameClient.Hero.View.LevelData.Value?.Level.Value ?? 0);
        context.AddStaticData("ChestOfferItem/Price", price);
        // The colour follows the wallet, while price and currency were read when the tile was
        // built. A price of 100 is red at 99 and white from 100 on.
        context.AddTransformedFieldData(
            "ChestOfferItem/PriceColor",
            wallet.CurrencyValues,
            _ => wallet.AmountOf(currency) < price ? "#FF0000" : "#fff"
        );
        context.AddStaticData("ChestOfferItem/Currency", IconOf(currency));
        context.AddStaticData("ChestOfferItem/OfferAmountEnable", amount > 1);
        context.AddStaticData("ChestOfferItem/OfferAmountText", $"x{amount}");
        context.AddStaticData("ChestOfferItem/ValueEnable", amount > 1);
        context.AddStaticData("ChestOfferItem/ValueText", offer.Description.Value);
        context.AddStaticData("ChestOfferItem/OfferInfoEnable", chest.NeedsKeys);
        context.AddInteraction("ChestOfferItem/Buy", () => buy(offer.Clone()));
        context.AddInteraction("ChestOfferItem/OfferInfo", () => showKeys(chest.Clone()));
        return context;
    }

    /// <summary>Whatever is not gold is shown as gems.</summary>
    public static string IconOf(CurrencyType currency) =>
        UIHelper.GetCurrencyIcon(currency == CurrencyType.Gold ? CurrencyType.Gold : CurrencyType.Gem);

    /// <summary>
    /// The level comes from the caller because the two tiles differ: a held chest has its own, an
    /// offer shows the hero's, or 0 while there is no level data.
    /// </summary>
    private static UIContext Tile(string node, VisualChestData chest, int level)
    {
        var controller = chest.CreateController();
        controller.Queue(UIChestPrefab.AnimationState, ChestStates.Idle);
        controller.Queue(UIChestPrefab.SetGlow, chest.Colour);

        var context = new UIContext();
        context.AddStaticData($"{node}/ChestContainer", controller);
        context.AddStaticData($"{node}/Name", chest.Name.Value);
        context.AddStaticData($"{node}/NameColor", chest.Colour);
        context.AddStaticData($"{node}/Level", $"Level {level}");
        return context;
    }
}
