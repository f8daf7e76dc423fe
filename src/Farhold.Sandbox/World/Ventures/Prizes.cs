namespace Farhold.Sandbox.World.Ventures;

/// <summary>Makes and hands over what ventures pay and what goods cost.</summary>
public static class Prizes
{
    public static ItemCurrencyCollectionDto Of(int gold = 0, int gems = 0, params ItemDto[] items)
    {
        CurrencyValueDto[] money = [new(CurrencyType.Gold, gold), new(CurrencyType.Gem, gems)];
        return new([.. items], [.. money.Where(value => value.Amount > 0)]);
    }

    /// <summary>Dice that fall alike for the same name, so that the piece on show is the piece that is given.</summary>
    public static Random DiceFor(string name) => new(BitConverter.ToInt32(Dice.IdOf(name).ToByteArray()));

    public static void Grant(this Hero hero, ItemCurrencyCollectionDto prize)
    {
        prize.Currencies.ForEach(value => hero.Wallet.Add(value.Type, value.Amount));
        prize.Items.ForEach(hero.Bag.Add);
    }

    /// <summary>Takes all of the price, or refuses and takes none of it.</summary>
    public static void Pay(this Hero hero, ItemCurrencyCollectionDto price)
    {
        foreach (var item in price.Items)
        {
            Refusal.Unless(hero.Bag.Count(item.ItemId) >= item.Amount, $"You need {item.Amount} {item.Name}.");
        }

        price.Currencies.ForEach(value => hero.Wallet.Require(value.Type, value.Amount));
        price.Currencies.ForEach(value => hero.Wallet.Pay(value.Type, value.Amount));
        price.Items.ForEach(item => hero.Bag.Take(item.ItemId, item.Amount));
    }

    /// <summary>The next moment at which the clock has run through a whole number of periods.</summary>
    public static DateTime NextTurn(DateTime now, TimeSpan period) =>
        new((now.Ticks / period.Ticks + 1) * period.Ticks, DateTimeKind.Utc);
}
