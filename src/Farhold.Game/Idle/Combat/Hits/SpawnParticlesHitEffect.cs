using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Hits;

/// <summary>Puts an effect on the target and lets it play.</summary>
public sealed class SpawnParticlesHitEffect : CombatHitEffectVisual
{
    private const float Depth = -1;

    public float Duration { get; init; } = 0.5f;

    /// <summary>An effect that ends itself. Without one, this object is the effect.</summary>
    public Template? EffectPrefab { get; init; }
    public bool SpawnAtFrontPosition { get; init; }

    public override IEnumerator<Wait> PerformSequence(CombatUnit targetUnit, CombatVisualRoot root)
    {
        var anchor = EffectPrefab?.Instantiate(Owner.Parent) ?? Owner;
        anchor.Position = (SpawnAtFrontPosition ? targetUnit.FrontPosition : targetUnit.CenterPosition) with
        {
            Z = Depth,
        };
        yield return Wait.Seconds(Duration);
    }
}
