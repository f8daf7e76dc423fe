using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Hits;

/// <summary>The effect of one hit on its target.</summary>
public sealed class CombatHitEffect : BaseCombatObject
{
    public CombatHitEffect(CombatUnit? targetUnit, CombatHitDto info, CombatVisualRoot root) =>
        root.StartRoutine(PerformSequence(targetUnit, info, root));

    public CombatHitEffectVisual? HitEffect { get; private set; }

    private IEnumerator<Wait> PerformSequence(CombatUnit? targetUnit, CombatHitDto info, CombatVisualRoot root)
    {
        if (targetUnit is not null && (HitEffect = root.CreateHitEffect(info)) is { } effect)
        {
            yield return Wait.For(effect.PerformSequence(targetUnit, root));
            // It hangs on the target, which may have died meanwhile.
            if (effect.Exists())
                effect.Owner.Destroy();
            HitEffect = null;
        }
        RequestDestroy();
    }
}
