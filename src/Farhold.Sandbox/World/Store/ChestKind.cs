using Common.Extensions;

namespace Farhold.Sandbox.World.Store;

/// <summary>A kind of chest: its looks, its rolls, and the key that it needs or holds.</summary>
/// <param name="Model">The name of the client's template and picture of it.</param>
public sealed record ChestKind(string Id, string Name, Rarity Rarity, string Model, string Sound, string Icon)
{
    /// <summary>One piece of gear for each roll, whose rarity is drawn by these shares.</summary>
    public IReadOnlyList<ChestItemDropRateDto[]> GearRolls { get; init; } = [];

    /// <summary>One stack of a material or consumable for each roll.</summary>
    public IReadOnlyList<ChestItemDropRateDto[]> ResourceRolls { get; init; } = [];

    public int BaseGold { get; init; }
    public int GoldPerLevel { get; init; }
    public string? NeedsKey { get; init; }
    public string? HoldsKey { get; init; }

    public VisualChestDataDto Describe(int level, int amount) =>
        new()
        {
            Id = Id,
            Name = Name,
            Icon = Icon,
            Rarity = Rarity,
            Level = level,
            Amount = amount,
            ChestPrefab = $"Chests/{Model}",
            ChestSoundId = Sound,
            RequiredKeys = new(NeedsKey is null ? [] : [new KeyPairDto(NeedsKey, ItemCatalog.Create(NeedsKey))]),
            ChestRollProbabilities = new([
                .. GearRolls.Select(rates => new ChestRollProbabilityDataDto([.. rates], [], null)),
                .. ResourceRolls.Select(rates => new ChestRollProbabilityDataDto([], [.. rates], null)),
                new ChestRollProbabilityDataDto([], [], new(CurrencyType.Gold, BaseGold, GoldPerLevel)),
            ]),
        };

    /// <summary>The chest as a line in a list of rewards.</summary>
    public ItemDto AsItem(int amount) =>
        new()
        {
            ItemId = Id,
            UniqueId = Dice.IdOf(Id),
            Name = Name,
            ItemType = ItemType.ChestItem,
            Icon = Icon,
            Rarity = Rarity,
            Description = "Open it under Chests, in your inventory.",
            Amount = amount,
        };

    /// <summary>The best comes last, since the client reveals the items in order.</summary>
    public ItemCurrencyCollectionDto Roll(Random random, HeroClass heroClass, int level)
    {
        List<ItemDto> items =
        [
            .. ResourceRolls.Select(rates => Resource(random, Draw(random, rates))),
            .. HoldsKey is null ? [] : new[] { ItemCatalog.Create(HoldsKey) },
            .. GearRolls.Select(rates => Armory.ForgeAny(random, heroClass, Draw(random, rates), level)),
        ];
        return new([.. items.OrderBy(item => item.Rarity)], [new(CurrencyType.Gold, BaseGold + GoldPerLevel * level)]);
    }

    private static Rarity Draw(Random random, ChestItemDropRateDto[] rates) =>
        ListHelpers.GetWeightedRandom([.. rates], random, rate => (int)MathF.Round(rate.Rate * 1000)).Rarity;

    private static ItemDto Resource(Random random, Rarity rarity)
    {
        var found = random.Pick([
            .. ItemCatalog.All.Where(item =>
                item.Rarity == rarity && item.ItemType is ItemType.MaterialItem or ItemType.ConsumableItem
            ),
        ]);
        return ItemCatalog.Create(found.ItemId, found.ItemType == ItemType.MaterialItem ? random.Next(3, 9) : 2);
    }
}
