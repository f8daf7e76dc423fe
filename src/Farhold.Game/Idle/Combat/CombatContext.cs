/*
 * Routes the records of a combat log through the Apply overloads. Units stay listed after death,
 * so later records can still name them; the other objects leave their lists when they report their
 * end. A unit's spawn has to come before its kill or its first buff, which throw for an unknown
 * id, whereas the other records pass on or skip a missing unit.
 */
using Farhold.Game.Idle.Combat.Attacks;
using Farhold.Game.Idle.Combat.Buffs;
using Farhold.Game.Idle.Combat.Hits;
using Farhold.Game.Idle.Combat.Projectiles;
using Farhold.Game.Idle.Combat.Texts;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat;

/// <summary>The registry of one playback: it turns each record into a live object, or hands it to the one it concerns.</summary>
public sealed class CombatContext(CombatVisualRoot root)
{
    private const string DodgeText = "Dodge";

    private readonly List<CombatUnit> _units = [];
    private readonly List<CombatAttackSequence> _attackSequences = [];
    private readonly List<CombatProjectileSequence> _projectileSequences = [];
    private readonly List<CombatHitEffect> _hitEffects = [];
    private readonly List<CombatBuff> _buffs = [];
    private readonly List<CombatTextEffect> _textEffects = [];

    public event Action<CombatUnit>? UnitClicked;

    /// <summary>Also finds the dead.</summary>
    public CombatUnit? GetUnit(int id) => _units.Find(unit => unit.Id == id);

    public void Apply(CombatSpawnUnitDto spawn)
    {
        var unit = new CombatUnit(spawn, root);
        // Copies the handlers subscribed at this moment, so subscribe to the context before units
        // spawn.
        unit.UnitClicked += UnitClicked;
        _units.Add(unit);
    }

    public void Apply(CombatAttackDto attack) =>
        Register(_attackSequences, new(GetUnit(attack.SourceUnitId), attack, root));

    public void Apply(CombatProjectileDto projectile)
    {
        Register(
            _projectileSequences,
            new(GetUnit(projectile.TargetUnitId), GetUnit(projectile.SourceUnitId), projectile, root)
        );
        // A playback that is not in the current world still shows the projectile but posts no
        // sound.
        if (IdleGameWorldRoot.IsCurrent)
            Services.Audio.PostEventArgs(
                AudioEvents.CombatProjectileSpawn,
                new CombatProjectileSpawnAudioEventArgs(projectile)
            );
    }

    public void Apply(CombatHitDto hit)
    {
        Register(_hitEffects, new(GetUnit(hit.TargetUnitId), hit, root));
        if (IdleGameWorldRoot.IsCurrent)
            Services.Audio.PostEventArgs(AudioEvents.CombatHit, new CombatHitAudioEventArgs(hit));
    }

    public void Apply(CombatApplyBuffDto apply)
    {
        // Stacks are matched by unit and BuffInfoId, while BuffId tells them apart: buffs 21 and
        // 22 of kind 7 on one unit share an icon that shows 2.
        var stacked = _buffs.Find(buff =>
            buff.TargetUnitId == apply.TargetUnitId
            && buff.AppliedBuffs.Any(stack => stack.ApplyBuff.BuffInfoId == apply.BuffInfoId)
        );
        if (stacked is null)
            Register(_buffs, new(RequireUnit(apply.TargetUnitId), apply, root));
        else
            stacked.Add(apply);
    }

    /// <summary>
    /// Does nothing if no listed buff holds the stack, as when the buff had no icon and finished at
    /// once.
    /// </summary>
    public void Apply(CombatRemoveBuffDto remove) =>
        _buffs.Find(buff => buff.AppliedBuffs.Any(stack => stack.ApplyBuff.BuffId == remove.BuffId))?.Remove(remove);

    public void Apply(CombatUnitStatsDto stats) => GetUnit(stats.UnitId)?.ApplyStats(stats);

    public void Apply(CombatUnitTextDto text)
    {
        Register(_textEffects, new(GetUnit(text.TargetUnitId), text, root));
        // A dodge is recognised by its exact text, including case.
        if (text.Text == DodgeText && IdleGameWorldRoot.IsCurrent)
            Services.Audio.PostEvent(Sounds.CombatDodge);
    }

    public void Apply(CombatKillUnitDto kill)
    {
        // A copy, because a cancelled attack may leave the list at once.
        foreach (var attack in _attackSequences.FindAll(attack => attack.SourceUnit?.Id == kill.UnitId))
            attack.CancelAttack();
        // Follows the cancelling, so the unit's own attacks are told to stop before it dies.
        // Attacks aimed at it are left to run.
        RequireUnit(kill.UnitId).Kill(kill);
    }

    private static void Register<T>(List<T> list, T created)
        where T : BaseCombatObject
    {
        // A finished object raised its event before anyone could listen, so once listed it would
        // stay for good.
        if (created.IsFinished)
            return;

        created.DestroyRequested += _ => list.Remove(created);
        list.Add(created);
    }

    /// <summary>
    /// For records that make no sense without their unit; the exception names the id that is
    /// missing.
    /// </summary>
    private CombatUnit RequireUnit(int id) =>
        GetUnit(id) ?? throw new InvalidDataException($"The combat log names unit {id}, which it has not spawned.");
}
