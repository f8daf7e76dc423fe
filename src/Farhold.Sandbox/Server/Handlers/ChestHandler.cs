/*
 * Sells chests from a shared list of offers and turns opened ones into items and currency. A
 * purchase is checked against that list and the free room, then paid, and only then are the chests
 * added. Opening uses up the key, where the kind needs one, and the chest before the loot is
 * rolled and handed over.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows, sells and opens chests.</summary>
internal sealed class ChestHandler : Handler<ChestView>
{
    /// <summary>
    /// Every hero sees this one list, so its chests are described at level 1. The chest that
    /// BuyChest adds has the buyer's own level.
    /// </summary>
    private static readonly List<ChestShopItemDto> Offers =
    [
        .. ChestKinds.Offers.Select(offer => new ChestShopItemDto(
            offer.Kind.Describe(level: 1, offer.Amount),
            offer.Currency,
            offer.Price,
            offer.Amount,
            offer.Note
        )),
    ];

    /// <summary>The loot goes even into a full bag.</summary>
    [Request]
    public ItemCurrencyCollectionDto Open(Hero hero, ChestPairDto chest)
    {
        var stack = hero.Chests.Find(chest.ChestId, chest.Level) ?? throw new Refusal("You do not have that chest.");
        var kind = ChestKinds.Get(stack.Id);
        if (kind.NeedsKey is { } key)
        {
            Refusal.Unless(hero.Bag.Count(key) > 0, $"You need a {ItemCatalog.Create(key).Name} to open this chest.");
            hero.Bag.Take(key, 1);
        }

        hero.Chests.TakeOne(stack);
        var loot = kind.Roll(Realm.Random, hero.Class, stack.Level);
        // Has to come before the wallet is credited and the loot returned, so that neither shows
        // an amount of zero.
        loot.Currencies.RemoveAll(value => value.Amount == 0);
        loot.Items.ForEach(hero.Bag.Add);
        loot.Currencies.ForEach(value => hero.Wallet.Add(value.Type, value.Amount));
        return loot;
    }

    [Request]
    public void BuyChest(Hero hero, ChestPurchaseEntryDto order)
    {
        var kind = ChestKinds.Get(order.ChestId);
        // All four values must match within a single offer. The right kind with another offer's
        // price or amount is refused.
        Refusal.Unless(
            ChestKinds.Offers.Any(offer =>
                (offer.Kind, offer.Currency, offer.Price, offer.Amount)
                == (kind, order.CurrencyType, order.Price, order.Amount)
            ),
            "That chest is not on offer at that price."
        );
        hero.Chests.RequireRoom(order.Amount);
        hero.Wallet.Pay(order.CurrencyType, order.Price);
        hero.Chests.Add(kind, hero.Level, order.Amount);
    }

    protected override void Project(Hero hero, ChestView view)
    {
        // The tuple sorts by rarity first, and level decides only between chests of equal rarity.
        view.Chests.AddRange(
            hero.Chests.Stacks.Select(stack => ChestKinds.Get(stack.Id).Describe(stack.Level, stack.Amount))
                .OrderByDescending(chest => (chest.Rarity, chest.Level))
                .Select(chest => chest.ToMessage())
        );
        view.ChestShopItems.AddRange(Offers.ToMessages());
        view.ChestAmount.Value = new(hero.Chests.Count(), ChestShelf.Capacity);
    }
}
