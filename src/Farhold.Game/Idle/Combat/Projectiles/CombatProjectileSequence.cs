/*
 * Plays a projectile as a routine on the stage, started by the constructor: it creates the runner,
 * waits for its flight, destroys it and requests its own removal. If no runner can be made, it
 * goes straight to that request.
 */
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Projectiles;

/// <summary>The flight of one projectile. Its hit and damage are records of their own.</summary>
public sealed class CombatProjectileSequence : BaseCombatObject
{
    public CombatProjectileSequence(
        CombatUnit? targetUnit,
        CombatUnit? sourceUnit,
        CombatProjectileDto info,
        CombatVisualRoot root
    ) => root.StartRoutine(PerformSequence(targetUnit, sourceUnit, info, root));

    public CombatProjectileSequenceRunner? Runner { get; private set; }

    private IEnumerator<Wait> PerformSequence(
        CombatUnit? targetUnit,
        CombatUnit? sourceUnit,
        CombatProjectileDto info,
        CombatVisualRoot root
    )
    {
        Runner = root.CreateProjectileSequenceRunner(info);
        if (Runner is not null)
        {
            yield return Wait.For(Runner.PerformSequence(targetUnit, sourceUnit, root));
            // This has to precede the destruction, as a runner may move trails to another parent
            // here that would otherwise vanish with its object.
            Runner.OnBeforeDestroy();
            Runner.Owner.Destroy();
            Runner = null;
        }
        RequestDestroy();
    }
}
