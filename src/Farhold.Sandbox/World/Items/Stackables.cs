namespace Farhold.Sandbox.World.Items;

/// <summary>Makes the catalogue entries of items that stack.</summary>
internal static class Stackables
{
    // A hero has one stack of each, so the unique id can follow from the catalogue id.
    public static ItemDto Entry(
        string id,
        string name,
        ItemType type,
        Rarity rarity,
        int price,
        string text,
        string? icon = null
    ) =>
        new()
        {
            ItemId = id,
            UniqueId = Dice.IdOf(id),
            Name = name,
            ItemType = type,
            Icon = icon ?? id,
            Rarity = rarity,
            Description = text,
            ItemLevel = 1,
            Tradable = type != ItemType.QuestItem,
            SellPrice = price,
            Amount = 1,
        };
}
