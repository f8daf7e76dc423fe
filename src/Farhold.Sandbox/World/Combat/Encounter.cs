namespace Farhold.Sandbox.World.Combat;

/// <summary>One enemy of an encounter, with the share of its health that it has left.</summary>
public sealed record Foe(string EnemyId, int Level, float Health = 1)
{
    public CombatMobDataDto ToMobData() => Bestiary.Get(EnemyId).ToMobData(Level);
}

/// <summary>A fight to be had. It is plain data, so that one which was paid for survives a restart.</summary>
public sealed record Encounter(string Id, EncounterType Type, IReadOnlyList<Foe> Foes)
{
    /// <summary>The floor of a tower.</summary>
    public int Wave { get; init; }

    /// <summary>What a victory gives besides the enemies' own drops.</summary>
    public ItemCurrencyCollectionDto Prize { get; init; } = new();
}
