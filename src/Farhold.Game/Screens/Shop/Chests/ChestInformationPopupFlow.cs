/*
 * Describes one chest offer: its contents, the best rarity on offer, any extra gold and the price.
 * Create fills the context from the offer's roll table and then shows the popup. DescribeItems and
 * DescribeGold each cover one part of that table and write through Set, which adds the popup's
 * prefix to the key. Confirm closes the popup and hands over to the callback, which does the
 * buying.
 */
namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>Says what a chest offer holds and costs. The callback runs, after it has closed, if the player buys.</summary>
public sealed class ChestInformationPopupFlow(ChestShopItem shopItem, CancellationToken ct, Func<Task>? callback)
    : BasePopupFlow(ct)
{
    private int Amount => shopItem.Amount.Value;

    public override Task Create()
    {
        // Missing chest data becomes an empty chest and missing rolls an empty list, so the popup
        // can still show its price.
        var chest = shopItem.VisualData.Value ?? new();
        var rolls = chest.ChestRollProbabilities.Value?.ToDto().ProbabilitiyData ?? [];
        var (currency, price) = (shopItem.CurrencyType.Value, shopItem.Price.Value);
        Set("Name", chest.Name.Value + (Amount > 1 ? "s" : ""));
        DescribeItems(rolls);
        // Only the first roll that has a currency rate is used.
        DescribeGold(rolls.Select(roll => roll.RarityProbabilityCurrency).FirstOrDefault(rate => rate is not null));
        Set("Price", price);
        Set("Currency", ChestRows.IconOf(currency));
        // A short balance only colours the price red; it does not disable the confirm interaction
        // here.
        Set("PriceTextColor", GameClient.Wallet.View.AmountOf(currency) < price ? "#f00" : "#fff");
        Set("ChestContainer", chest.CreateController());
        Context.AddInteraction("ChestInformationPopup/Clicked", Confirm);
        Context.AddStaticData("CloseButton/Interactable", true);
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_ChestInformationPopup");
    }

    public Task Confirm() => CloseThen(callback);

    private void DescribeItems(List<ChestRollProbabilityDataDto> rolls)
    {
        // One roll with equippable rates makes the whole chest a gear chest, and resource rates
        // are then left out of the text.
        var isGear = rolls.Exists(roll => roll.RarityProbabilitiesEquippable.Count > 0);
        var draws = rolls
            .Select(roll => isGear ? roll.RarityProbabilitiesEquippable : roll.RarityProbabilitiesResources)
            .Where(rates => rates.Count > 0)
            .ToList();
        // Leaves the title, rarity text and banner colour unset.
        if (draws.Count == 0)
            return;

        // Each roll with rates counts as one item per chest, so 2 such rolls in an offer of 3
        // chests read "Get 6".
        Set("Title", $"Get {draws.Count * Amount} {(isGear ? "equippable" : "resource")} items");
        var chances = draws.SelectMany(rates => rates).Where(chance => chance.Rate != 0).ToList();
        if (isGear)
            chances.ForEach(chance => Log.Debug($"{chance.Rarity}: {chance.Rate}"));

        // The best rarity is the highest in enum order, not the likeliest. Entries with a rate of
        // 0 are already gone, so the text never promises a rarity that cannot drop.
        if (chances.Where(chance => chance.Rarity != Rarity.Nothing).MaxBy(chance => chance.Rarity) is { } best)
        {
            Set("RarityText", $"Chance to get {best.Rarity} items");
            Set("BannerColor", UIHelper.GetRarityString(best.Rarity));
        }
    }

    private void DescribeGold(ChestCurrencyDropRateDto? rate)
    {
        var level = GameClient.Hero.View.LevelData.Value?.Level.Value ?? 0;
        // With a multiplier of 10, a base of 20 and a hero at level 5 this gives 70 gold per
        // chest, so an offer of 3 shows 210. Any other currency counts as no gold.
        var gold = rate is { Currency: CurrencyType.Gold } ? rate.Multiplier * level + rate.BaseValue : 0;
        Set("GoldEnabled", gold > 0);
        Set("Gold", gold * Amount);
        Set("SubTitle", gold > 0 ? "...and additional gold!" : "");
    }

    private void Set(string key, object? data) => Context.AddStaticData($"ChestInformationPopup/{key}", data);
}
