/*
 * Shows one text through a routine on the stage, which creates the visual, waits for its fade,
 * destroys it and then requests its own removal. Without a target unit no text is made, and the
 * request follows at once.
 */
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Texts;

/// <summary>One text that floats up from a unit.</summary>
public sealed class CombatTextEffect : BaseCombatObject
{
    public CombatTextEffect(CombatUnit? targetUnit, CombatUnitTextDto info, CombatVisualRoot root) =>
        root.StartRoutine(PerformSequence(targetUnit, info, root));

    public CombatTextEffectVisual? TextEffect { get; private set; }

    private IEnumerator<Wait> PerformSequence(CombatUnit? targetUnit, CombatUnitTextDto info, CombatVisualRoot root)
    {
        if (targetUnit is not null)
        {
            TextEffect = root.CreateTextEffect(info);
            yield return Wait.For(TextEffect.PerformSequence(targetUnit));
            TextEffect.Owner.Destroy();
            TextEffect = null;
        }
        RequestDestroy();
    }
}
