using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Hits;

/// <summary>The animation of a hit, on the root of its template.</summary>
public abstract class CombatHitEffectVisual : Component
{
    public abstract IEnumerator<Wait> PerformSequence(CombatUnit targetUnit, CombatVisualRoot root);
}
