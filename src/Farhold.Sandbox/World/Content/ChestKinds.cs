/*
 * Describes the chests as a few fixed kinds, built from shared tables of rarity odds, and lists
 * the offers under which they are sold. A kind names one odds table for each roll, so using a
 * table twice means two rolls with the same chances. Gilded and Arcane are tied together by one
 * key, which the first holds and the second needs. The odds must stand above the kinds, and the
 * kinds above All and Offers, because static initializers run in textual order.
 */
using static ClientInterface.Generated.Rarity;

namespace Farhold.Sandbox.World.Content;

/// <summary>Every kind of chest, and what the chest screen sells them for.</summary>
public static class ChestKinds
{
    /// <summary>
    /// The shares of each odds table in this class add up to 1, here .45 + .4 + .15. Keep that sum
    /// when changing one share.
    /// </summary>
    private static readonly ChestItemDropRateDto[] Supplies =
    [
        new(Ordinary, .45f),
        new(Rarity.Common, .4f),
        new(Rare, .15f),
    ];
    private static readonly ChestItemDropRateDto[] Humble =
    [
        new(Ordinary, .3f),
        new(Rarity.Common, .55f),
        new(Rare, .15f),
    ];
    private static readonly ChestItemDropRateDto[] Fine = [new(Rarity.Common, .35f), new(Rare, .55f), new(Epic, .1f)];
    /// <summary>
    /// Nothing below Epic can come from this table, so each roll on it is a firm promise of
    /// quality, unlike Fine, where Epic has a share of only .1.
    /// </summary>
    private static readonly ChestItemDropRateDto[] Splendid = [new(Epic, .88f), new(Rarity.Magic, .12f)];
    private static readonly ChestItemDropRateDto[] Fabled = [new(Rarity.Magic, .7f), new(Legendary, .3f)];

    /// <summary>
    /// Sets neither gear rolls nor gold; its three rolls are all for resources.
    /// </summary>
    public static ChestKind Supply { get; } =
        new("chest_supply", "Supply Chest", Ordinary, "Supply", "Wood", "chest_wood")
        {
            ResourceRolls = [Supplies, Supplies, Supplies],
        };

    public static ChestKind Wooden { get; } =
        new("chest_wood", "Wooden Chest", Rarity.Common, "Wood", "Wood", "chest_wood")
        {
            GearRolls = [Humble, Humble],
            ResourceRolls = [Supplies],
            BaseGold = 30,
            GoldPerLevel = 5,
        };

    public static ChestKind Silver { get; } =
        new("chest_silver", "Silver Chest", Rare, "Silver", "Silver", "chest_iron")
        {
            GearRolls = [Humble, Fine, Fine],
            ResourceRolls = [Supplies],
            BaseGold = 100,
            GoldPerLevel = 15,
        };

    /// <summary>
    /// The id is "chest_gold" although the property is called Gilded. Find and Get go by the id.
    /// </summary>
    public static ChestKind Gilded { get; } =
        new("chest_gold", "Gilded Chest", Epic, "Gold", "Gold", "chest_gold")
        {
            GearRolls = [Fine, Fine, Splendid],
            HoldsKey = ItemCatalog.GildedKey,
            BaseGold = 300,
            GoldPerLevel = 40,
        };

    /// <summary>
    /// NeedsKey names the same item that Gilded puts in HoldsKey, so both must change together or
    /// the key would no longer fit. It is also the only kind that rolls on Fabled, and so the only
    /// one with a share for Legendary.
    /// </summary>
    public static ChestKind Arcane { get; } =
        new("chest_arcane", "Arcane Chest", Legendary, "Magic", "Magic", "chest_magic")
        {
            GearRolls = [Fine, Splendid, Splendid, Fabled],
            NeedsKey = ItemCatalog.GildedKey,
            BaseGold = 800,
            GoldPerLevel = 100,
        };

    /// <summary>
    /// Find and Get search only this list, so a kind that is missing here cannot be looked up, even
    /// if Offers sells it.
    /// </summary>
    public static IReadOnlyList<ChestKind> All { get; } = [Supply, Wooden, Silver, Gilded, Arcane];

    /// <summary>
    /// Gilded appears twice, so a kind alone does not identify an offer; the amount is needed as
    /// well. The price covers the whole amount: three single Gilded Chests cost 600 gems, and 510
    /// is 85 percent of that, which is the 15% in the note. The note is plain text and has to be
    /// changed by hand along with the price.
    /// </summary>
    public static IReadOnlyList<(
        ChestKind Kind,
        CurrencyType Currency,
        int Price,
        int Amount,
        string Note
    )> Offers { get; } =
    [
        (Supply, CurrencyType.Gold, 400, 1, ""),
        (Wooden, CurrencyType.Gold, 900, 1, ""),
        (Silver, CurrencyType.Gem, 60, 1, ""),
        (Gilded, CurrencyType.Gem, 200, 1, ""),
        (Gilded, CurrencyType.Gem, 510, 3, "Save 15%"),
        (Arcane, CurrencyType.Gem, 450, 1, ""),
    ];

    /// <summary>
    /// Gives null for an unknown id or for null itself, for callers that can go on without a chest.
    /// </summary>
    public static ChestKind? Find(string? id) => All.FirstOrDefault(kind => kind.Id == id);

    /// <summary>
    /// For callers that cannot go on without a chest: a missing or unknown id ends in a Refusal
    /// instead of null.
    /// </summary>
    public static ChestKind Get(string? id) => Find(id) ?? throw new Refusal("There is no such chest.");
}
