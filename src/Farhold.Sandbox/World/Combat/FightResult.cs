namespace Farhold.Sandbox.World.Combat;

/// <summary>How a fight went. <paramref name="FoeHealth"/> is the share that each foe has left, in their order.</summary>
public sealed record FightResult(
    bool Won,
    TimeSpan Duration,
    int HeroHp,
    IReadOnlyList<float> FoeHealth,
    CombatLogDto Log
);
