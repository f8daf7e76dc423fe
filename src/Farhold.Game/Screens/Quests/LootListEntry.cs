namespace Farhold.Game.Screens.Quests;

/// <summary>One cell of a reward or loot list: either an item or an amount of a currency.</summary>
public sealed class LootListEntry
{
    public LootListEntry(Item item) => LootItem = item;

    public LootListEntry(CurrencyValue currency) => LootCurrency = currency;

    public Item? LootItem { get; }
    public CurrencyValue? LootCurrency { get; }
}
