namespace Farhold.Game.Screens.Quests;

/// <summary>Turns what the server gives or asks for into the cells of a loot list.</summary>
public static class RewardHelper
{
    /// <summary>The items, then the currencies of which there is anything.</summary>
    public static List<LootListEntry> GetLootListFromItemCurrencyCollection(ItemCurrencyCollection collection) =>
        [
            .. GetLootListFromItemCurrencyCollectionWithoutCurrencies(collection),
            .. collection.Currencies.Where(value => value.Amount.Value > 0).Select(value => new LootListEntry(value)),
        ];

    public static List<LootListEntry> GetLootListFromItemCurrencyCollectionWithoutCurrencies(
        ItemCurrencyCollection collection
    ) => [.. collection.Items.Select(item => new LootListEntry(item))];
}
