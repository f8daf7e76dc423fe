/*
 * Defines what can be bought: gem packs, gold packs, a starter kit and offers that belong to a
 * pool. The packs come from two small helpers, and All gathers everything into one list that Get
 * searches by id. All must stay below the groups it spreads, because static initialisers run in
 * order and a group not yet built would still be null. Each product is a single shared object, so
 * callers should not alter one.
 */
namespace Farhold.Sandbox.World.Content;

/// <summary>Everything that is sold for money.</summary>
public static class Products
{
    /// <summary>
    /// Marks the products that belong together through their Pool. The packs and the starter kit
    /// set no pool.
    /// </summary>
    public const string DailyPool = "DailyPool";

    /// <summary>The client shows the offers of this pool in a popup, after it has asked for one.</summary>
    public const string TriggeredPool = "TriggeredPool";

    /// <summary>
    /// Larger packs give more for the money: about 81 gems per unit of price in the first, 120 in
    /// the third and 140 in the last. Keep that rise when changing an amount or a price.
    /// </summary>
    public static IReadOnlyList<Product> GemPacks { get; } =
    [
        Gems(1, "Handful of Gems", 80, 0.99m),
        Gems(2, "Heap of Gems", 500, 4.99m),
        Gems(3, "Sack of Gems", 1200, 9.99m, "Popular"),
        Gems(4, "Coffer of Gems", 2500, 19.99m),
        Gems(5, "Chest of Gems", 6500, 49.99m),
        Gems(6, "King's Ransom", 14000, 99.99m, "Best value"),
    ];

    /// <summary>
    /// The label is written by hand. It holds because the largest pack gives about 2600 gold per
    /// unit of price against 2010 in the smallest, some 29% more, so check it after changing
    /// either.
    /// </summary>
    public static IReadOnlyList<Product> GoldPacks { get; } =
    [
        Gold(1, "Stacks of Gold", 4000, 1.99m),
        Gold(2, "Sack of Gold", 18000, 7.99m),
        Gold(3, "Dragon's Hoard", 65000, 24.99m, "30% more"),
    ];

    /// <summary>
    /// Has a property of its own, so code can reach it without knowing its id, and is also part of
    /// All so that Get finds it.
    /// </summary>
    public static Product Starter { get; } =
        new("starter_pack", "Wayfarer's Kit", 2.99m, "Starter", "Blue")
        {
            Title = "Once per hero",
            SubTitle = "All you need for the road north.",
            ValueText = "5x value",
            Gems = 300,
            Gold = 2500,
            Items =
            [
                ChestKinds.Silver.AsItem(2),
                ItemCatalog.Create("potion_might", 3),
                ItemCatalog.Create("bread", 5),
            ],
            Limit = 1,
        };

    /// <summary>
    /// A product left out of this list cannot be found by Get, even if it has a property above.
    /// Daily offers have a limit of 3 and triggered ones a limit of 1.
    /// </summary>
    public static IReadOnlyList<Product> All { get; } =
    [
        .. GemPacks,
        .. GoldPacks,
        Starter,
        new("daily_alchemist", "Alchemist's Rack", 3.99m, "Alchemist", "Violet")
        {
            Title = "Deal of the day",
            SubTitle = "Brewed this morning. Shake gently.",
            ValueText = "2x value",
            Gems = 250,
            Items =
            [
                ItemCatalog.Create("potion_wisdom", 5),
                ItemCatalog.Create("potion_greed", 5),
                ItemCatalog.Create("potion_haste", 5),
                ItemCatalog.Create(ItemCatalog.ResurrectionScroll),
            ],
            Pool = DailyPool,
            Limit = 3,
        },
        new("daily_caravan", "Caravan's Cargo", 5.99m, "ChestSilver", "Amber")
        {
            Title = "Deal of the day",
            SubTitle = "Fresh from across the dunes.",
            ValueText = "2x value",
            Gold = 8000,
            Items = [ChestKinds.Silver.AsItem(5), ChestKinds.Supply.AsItem(3)],
            Pool = DailyPool,
            Limit = 3,
        },
        new("offer_champion", "Champion's Spoils", 6.99m, "Champion", "Red")
        {
            Title = "For your new level",
            SubTitle = "Arms worthy of your growing name.",
            ValueText = "3x value",
            Gems = 700,
            Gold = 6000,
            Items = [ChestKinds.Gilded.AsItem(2), ChestKinds.Silver.AsItem(3), ItemCatalog.Create("potion_might", 5)],
            Pool = TriggeredPool,
            Limit = 1,
        },
        new("offer_arcane", "Archmage's Secret", 14.99m, "Arcane", "Green")
        {
            Title = "For your new level",
            SubTitle = "Sealed for an age, keys included.",
            ValueText = "3x value",
            Gems = 1500,
            Items = [ChestKinds.Arcane.AsItem(2), ItemCatalog.Create(ItemCatalog.GildedKey, 2)],
            Pool = TriggeredPool,
            Limit = 1,
        },
    ];

    /// <summary>
    /// A null or unknown id ends in a refusal, so the result is never null. Ids must be unique, as
    /// the first match wins.
    /// </summary>
    public static Product Get(string? id) =>
        All.FirstOrDefault(product => product.Id == id) ?? throw new Refusal("There is no such product.");

    /// <summary>
    /// The size makes both the id and the picture's name: 3 gives "gems_3" and "Gems3". Inside the
    /// braces, Gems is the product's property and not this method.
    /// </summary>
    private static Product Gems(int size, string name, int amount, decimal price, string valueText = "") =>
        new($"gems_{size}", name, price, $"Gems{size}", "Blue")
        {
            Title = "From the deep mines",
            SubTitle = "For chests, portals and second chances.",
            ValueText = valueText,
            Gems = amount,
        };

    /// <summary>
    /// Works as Gems does, but fills only the gold amount.
    /// </summary>
    private static Product Gold(int size, string name, int amount, decimal price, string valueText = "") =>
        new($"gold_{size}", name, price, $"Gold{size}", "Amber")
        {
            Title = "From the royal mint",
            SubTitle = "Welcome at every merchant's stall.",
            ValueText = valueText,
            Gold = amount,
        };
}
