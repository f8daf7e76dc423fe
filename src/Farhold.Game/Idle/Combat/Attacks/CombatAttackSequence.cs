/*
 * Plays one attack as a routine that waits for the runner's animation, then destroys the runner
 * and reports the end. Cancelling sets a flag that the runner polls and starts a second routine,
 * which slides the attacker home. The flag also decides which of the two routines calls Finish.
 */
using System.Numerics;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Attacks;

/// <summary>One attack, from its charge to its recovery or to the attacker's death.</summary>
public sealed class CombatAttackSequence : BaseCombatObject
{
    private const float ReturnSeconds = 0.2f;

    private readonly CombatVisualRoot _root;
    private bool _isCancelled;

    public CombatAttackSequence(CombatUnit? sourceUnit, CombatAttackDto info, CombatVisualRoot root)
    {
        (SourceUnit, _root) = (sourceUnit, root);
        // Comes after the assignments because the routine reads them, and without a runner it may
        // finish inside this call.
        root.StartRoutine(PerformSequence(info));
    }

    public CombatUnit? SourceUnit { get; }
    public CombatAttackSequenceRunner? Runner { get; private set; }

    public void CancelAttack()
    {
        if (_isCancelled)
            return;

        _isCancelled = true;
        _root.StartRoutine(ReturnToBase());
    }

    private IEnumerator<Wait> PerformSequence(CombatAttackDto info)
    {
        Runner = _root.CreateAttackSequenceRunner(info);
        if (Runner is not null)
            yield return Wait.For(Runner.PerformSequence(SourceUnit, _root, () => _isCancelled));
        if (!_isCancelled)
            Finish();
    }

    private IEnumerator<Wait> ReturnToBase()
    {
        // The start is fixed when the return begins, but the visual is looked up at each step
        // because it may vanish on the way.
        if (SourceUnit is { Visual: not null, CenterPosition: var start } unit)
            yield return Wait.For(
                Timed.Over(
                    ReturnSeconds,
                    t => unit.Visual?.Owner.Position = Vector3.Lerp(start, unit.BasePosition, Maths.Clamp01(t))
                )
            );
        Finish();
    }

    private void Finish()
    {
        Runner?.Owner.Destroy();
        Runner = null;
        RequestDestroy();
    }
}
