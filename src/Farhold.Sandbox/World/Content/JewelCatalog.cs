/*
 * Builds the whole jewel list once, when the type is first used: dust, then every pairing of a
 * stone with a grade, 8 by 5, so 41 entries with the dust. The private tables hold the numbers,
 * Jewel turns a row into an item, and Terms publishes the prices that PriceFor later reads back by
 * rarity. Static initialisers run from top to bottom, so the tables must stay above the properties
 * built from them.
 */
using static ClientInterface.Generated.JewelType;

namespace Farhold.Sandbox.World.Content;

/// <summary>The jewels, each colour in five grades above the dust they all start from, and the jewelsmith's terms.</summary>
public static class JewelCatalog
{
    public const string Dust = "jewel_dust";
    /// <summary>
    /// Crafting takes three of what LesserOf names and salvage returns two, so making a jewel and
    /// breaking it again costs one lesser jewel.
    /// </summary>
    public const int JewelsPerCraft = 3;
    public const int JewelsPerSalvage = 2;

    /// <summary>
    /// Each function turns a grade's power into attributes. Emerald multiplies it by four, so
    /// Chipped gives 12 health and Royal 100; Topaz gives the full power to each of two elements.
    /// </summary>
    private static readonly (JewelType Type, string Name, Func<int, AttributesDto> Gives)[] Stones =
    [
        (Green, "Emerald", power => new() { Health = 4 * power }),
        (Cyan, "Aquamarine", power => new() { Dodge = power }),
        (Blue, "Sapphire", power => new() { AttackSpeed = power }),
        (Purple, "Amethyst", power => new() { Piercing = power }),
        (Red, "Ruby", power => new() { Attack = power }),
        (Orange, "Garnet", power => new() { CriticalChance = power }),
        (
            Yellow,
            "Topaz",
            power =>
                new()
                {
                    Resistances = [.. Armory.Elements.Take(2).Select(element => new ResistanceDto(element, power))],
                }
        ),
        (Gray, "Onyx", power => new() { Armor = power }),
    ];

    /// <summary>
    /// Runs from Common upwards without a gap, because LesserOf steps down one rarity at a time and
    /// expects to find a jewel there.
    /// </summary>
    private static readonly (Rarity Rarity, string Name, int Power)[] Grades =
    [
        (Rarity.Common, "Chipped", 3),
        (Rarity.Rare, "Polished", 6),
        (Rarity.Epic, "Flawless", 10),
        (Rarity.Magic, "Radiant", 16),
        (Rarity.Legendary, "Royal", 25),
    ];

    // In gold, by rarity from Ordinary to Legendary.
    private static readonly int[] Worth = [3, 12, 40, 130, 420, 1400];
    /// <summary>
    /// Indexed like Worth, by distance from Ordinary: the first price is for Ordinary, the last for
    /// Legendary.
    /// </summary>
    private static readonly int[] CraftPrices = [10, 40, 150, 500, 1500, 5000];
    private static readonly int[] AttachPrices = [10, 25, 100, 300, 900, 2500];
    private static readonly int[] SalvagePrices = [5, 20, 60, 200, 600, 1800];

    public static IReadOnlyList<JewelType> Colours { get; } = [.. Stones.Select(stone => stone.Type)];

    /// <summary>The dust comes first: the client falls back on the first ordinary entry.</summary>
    public static IReadOnlyList<ItemDto> All { get; } =
    [
        Jewel(
            Dust,
            "Jewel Dust",
            Rarity.Ordinary,
            "A jewelsmith can fuse it into any colour.",
            new(1, new(), Uncolored, 0)
        ),
        .. from stone in Stones
        from grade in Grades
        select Jewel(
            IdOf(stone.Type, grade.Rarity),
            $"{grade.Name} {stone.Name}",
            grade.Rarity,
            "A jewelsmith can set it in a free socket.",
            new(1, stone.Gives(grade.Power), stone.Type, grade.Rarity - Rarity.Ordinary)
        ),
    ];

    /// <summary>
    /// Salvage comes before craft in the first two arguments, and the three price lists share one
    /// type, so a swapped pair would still compile.
    /// </summary>
    public static JewelsmithServicesRequirementsDto Terms { get; } =
        new(JewelsPerSalvage, JewelsPerCraft, Listed(CraftPrices), Listed(AttachPrices), Listed(SalvagePrices));

    /// <summary>
    /// Red and Common give "jewel_red_common". Quest rewards build their ids here too, so both
    /// sides change together.
    /// </summary>
    public static string IdOf(JewelType type, Rarity rarity) => $"jewel_{type}_{rarity}".ToLowerInvariant();

    /// <summary>The catalogue's own entry for a jewel that has been cut; refuses dust and all else.</summary>
    public static ItemDto GetCut(string? itemId) =>
        All.FirstOrDefault(jewel => jewel.ItemId == itemId && itemId != Dust)
        ?? throw new Refusal("The jewelsmith knows no such jewel.");

    /// <summary>The id of what a jewel is crafted from, and falls apart into.</summary>
    public static string LesserOf(ItemDto jewel) =>
        jewel.Rarity == Rarity.Common ? Dust : IdOf(jewel.JewelInfo!.Type, jewel.Rarity - 1);

    /// <summary>
    /// Single throws unless exactly one cost has the jewel's rarity.
    /// </summary>
    public static int PriceFor(this List<JewelsmithServiceCostDto> costs, ItemDto jewel) =>
        costs.Single(cost => cost.Rarity == jewel.Rarity).Price;

    /// <summary>
    /// The rarity's distance from Ordinary picks the worth, so Epic, at 3, is worth 130. Dust adds
    /// no item level and is raised to 1.
    /// </summary>
    private static ItemDto Jewel(string id, string name, Rarity rarity, string text, JewelItemInfoDto info) =>
        new(
            Stackables.Entry(
                id,
                name,
                ItemType.JewelItem,
                rarity,
                Worth[rarity - Rarity.Ordinary],
                text,
                $"{info.Type}_{rarity}"
            )
        )
        {
            JewelInfo = info,
            ItemLevel = Math.Max(1, info.AddedItemLevel),
        };

    /// <summary>
    /// Turns a position back into a rarity, so the array needs one price per rarity, in order.
    /// </summary>
    private static List<JewelsmithServiceCostDto> Listed(int[] prices) =>
        [.. prices.Select((price, index) => new JewelsmithServiceCostDto(Rarity.Ordinary + index, price))];
}
