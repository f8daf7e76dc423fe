namespace Farhold.Sandbox.World.Content;

/// <summary>A boss at home, with its retinue.</summary>
public sealed record Lair(string BossId, Rarity Treasure, params string[] Retinue)
{
    private const int RetinueLevelsBelow = 2;

    public Place Place { get; } = Places.Get($"poi_{BossId}");

    /// <summary>Its wounds last from one attempt to the next, so it can be worn down.</summary>
    public bool IsPersistent { get; init; }

    public IReadOnlyList<Foe> Foes =>
        [new(BossId, Place.Level), .. Retinue.Select(id => new Foe(id, Math.Max(1, Place.Level - RetinueLevelsBelow)))];
}

/// <summary>Who waits at each monster's point of interest.</summary>
public static class Lairs
{
    public static IReadOnlyList<Lair> All { get; } =
    [
        new("goblin_chief", Rarity.Common, "rat"),
        new("old_greyfang", Rarity.Rare, "wolf"),
        new("fen_witch", Rarity.Rare, "slime"),
        new("scorpion_queen", Rarity.Epic, "snake"),
        new("deep_troll", Rarity.Epic, "bat", "bat") { IsPersistent = true },
        new("frost_giant", Rarity.Magic, "ice_golem") { IsPersistent = true },
        new("dragon", Rarity.Legendary, "imp", "imp") { IsPersistent = true },
        new("lich", Rarity.Legendary, "ghost"),
    ];

    public static Lair? At(string poiId) => All.FirstOrDefault(lair => lair.Place.PoiId == poiId);
}
