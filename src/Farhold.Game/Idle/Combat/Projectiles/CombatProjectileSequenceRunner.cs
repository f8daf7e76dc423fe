using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Projectiles;

/// <summary>The animation of a projectile, on the root of its template.</summary>
public abstract class CombatProjectileSequenceRunner : Component
{
    /// <summary>The duration is in seconds.</summary>
    public abstract void Init(float duration, CombatProjectileDto info);

    public abstract IEnumerator<Wait> PerformSequence(
        CombatUnit? targetUnit,
        CombatUnit? sourceUnit,
        CombatVisualRoot root
    );

    public virtual void OnBeforeDestroy() { }
}
