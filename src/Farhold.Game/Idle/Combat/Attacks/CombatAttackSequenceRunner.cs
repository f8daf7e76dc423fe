using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Attacks;

/// <summary>The animation of an attack, on the root of its template.</summary>
public abstract class CombatAttackSequenceRunner : Component
{
    /// <summary>The durations are in seconds.</summary>
    public abstract void Init(float chargeDuration, float recoverDuration, CombatAttackDto info);

    public abstract IEnumerator<Wait> PerformSequence(
        CombatUnit? sourceUnit,
        CombatVisualRoot root,
        Func<bool> isCancelled
    );
}
