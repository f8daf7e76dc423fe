/*
 * Holds the stacks of a buff and runs the routine behind its icon. Add and Remove edit the list as
 * the log dictates, while the routine checks it each frame and destroys the icon once it is empty.
 * If no icon can be created, the buff finishes without waiting for its stacks.
 */
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Buffs;

/// <summary>All stacks of one kind of buff on one unit. Only the log ends them, never the time.</summary>
public sealed class CombatBuff : BaseCombatObject
{
    private readonly List<ApplyBuffExpireTimePair> _appliedBuffs;

    public CombatBuff(CombatUnit targetUnit, CombatApplyBuffDto info, CombatVisualRoot root)
    {
        // Filled before the routine starts, which takes an empty list for the end.
        _appliedBuffs = [new(info, CombatClock.UtcNow)];
        TargetUnitId = targetUnit.Id;
        root.StartRoutine(PerformSequence(targetUnit, info, root));
    }

    public int TargetUnitId { get; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<ApplyBuffExpireTimePair> AppliedBuffs => _appliedBuffs;

    public CombatBuffVisual? Visual
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void Add(CombatApplyBuffDto add)
    {
        _appliedBuffs.Add(new(add, CombatClock.UtcNow));
        // The shade follows the oldest stack, so a new one changes just the number.
        Visual?.Refresh(_appliedBuffs.Count, 0);
    }

    public void Remove(CombatRemoveBuffDto remove)
    {
        // An unknown id gives -1 and removes nothing.
        if (_appliedBuffs.FindIndex(stack => stack.ApplyBuff.BuffId == remove.BuffId) is >= 0 and var index)
            _appliedBuffs.RemoveAt(index);
        // With stacks added at seconds 0 and 4, removing the first at second 6 sets the shade to 2
        // seconds passed.
        if (_appliedBuffs is [var oldest, ..])
            Visual?.Refresh(_appliedBuffs.Count, CalculateTimePassed(oldest));
    }

    private static float CalculateTimePassed(ApplyBuffExpireTimePair pair) =>
        (float)(CombatClock.UtcNow - pair.ExpireTime).TotalSeconds;

    private IEnumerator<Wait> PerformSequence(CombatUnit targetUnit, CombatApplyBuffDto info, CombatVisualRoot root)
    {
        if ((Visual = root.CreateBuff(info)) is { } icon)
        {
            yield return Wait.For(icon.BeginSequence(targetUnit));
            while (_appliedBuffs.Count > 0)
                yield return Wait.Frame;
            yield return Wait.Frame;
            Visual?.Owner.Destroy();
            Visual = null;
        }
        RequestDestroy();
    }
}
