/*
 * Turns the events of a running fight into entries of a combat log, each stamped with the current
 * frame. Fight advances Frame and calls a method here for each event, passing skills as indexes
 * from 0 that are written from 1. Nothing is decided here, but the recovery and flight times are
 * shared with Fight, so that the log and the simulated timing agree. Health is read from the unit
 * itself, so it must be updated before the call.
 */
namespace Farhold.Sandbox.World.Combat;

/// <summary>Writes what happens in a fight into a combat log. A skill's id is its place in the sheet, from 1.</summary>
internal sealed class FightRecorder
{
    public const int SpawnFrames = 5;
    public const int RecoveryFrames = 3;
    public const int FlightFrames = 3;

    /// <summary>
    /// Only written to the log; a fallen unit stops counting in the fight at once.
    /// </summary>
    private const int DeathFrames = 6;
    private const string DealtColor = "#FFFFFF";
    private const string TakenColor = "#FF6B5E";
    private const string CriticalColor = "#FFD23F";
    private const string HealColor = "#7CE38B";
    private const string DodgeColor = "#9FD8FF";

    public CombatLogDto Log { get; } = new();

    public ushort Frame { get; set; }

    public void Spawn(Fighter unit, IReadOnlyList<Fighter> everyone, bool summoned)
    {
        var sheet = unit.Sheet;
        // The unit must already be in the list and alive, since it is counted too: the third
        // living member of a team gets slot 2.
        var slot = (byte)(everyone.Count(other => other.Team == unit.Team && other.IsAlive) - 1);
        var skills = sheet.Skills.Select(
            (skill, index) =>
                new CombatSkillInfoDto(index + 1, skill.Name, skill.Icon, skill.Description, skill.Cooldown, skill.Rank)
        );
        Log.UnitSpawns.Add(
            new(
                unit.Id,
                sheet.Name,
                sheet.Icon,
                sheet.Frame,
                SpawnFrames,
                Frame,
                unit.Team,
                slot,
                slot,
                sheet.Attributes,
                sheet.Level,
                [.. skills],
                summoned,
                unit.Hp
            )
        );
        // Ids are narrowed to a byte here, so they must not pass 255.
        Log.Positions.Add(new([(byte)unit.Id], [slot], Frame));
    }

    public void Cooldown(Fighter unit, int skill, float seconds) =>
        Log.SetCooldowns.Add(new(unit.Id, seconds, skill + 1, Frame));

    public void Attack(Fighter unit, int skill, float cooldown)
    {
        var style = unit.Sheet.Skills[skill].Style;
        // Fight queues the release after the same ChargeFrames, so the logged charge ends just as
        // the skill takes effect.
        Log.Attacks.Add(
            new(
                unit.Id,
                Frame,
                (ushort)style.ChargeFrames,
                RecoveryFrames,
                style.Sequence,
                skill + 1,
                style.Sound,
                0,
                unit.SwingSeconds
            )
        );
        Log.SkillUsed.Add(new(unit.Id, skill + 1, cooldown, Frame));
    }

    public void Projectile(Fighter source, Fighter target, AttackStyle style) =>
        Log.Projectiles.Add(
            new(
                Log.Projectiles.Count + 1,
                source.Id,
                target.Id,
                Frame,
                FlightFrames,
                style.Projectile,
                "",
                style.Sound,
                0
            )
        );

    public void Hit(Fighter target, AttackStyle style) =>
        Log.Hits.Add(new(target.Id, style.HitEffect, Frame, style.Sound, 0));

    public void Dodge(Fighter target) => Text(target, "Dodge", DodgeColor);

    public void Damage(Fighter target, int amount, bool critical)
    {
        Log.UnitStats.Add(new(target.Id, target.Hp, Frame, target.MaxHp, true));
        // Harm to the hero's team, companions included, keeps its own color even when critical;
        // the critical flag is passed on either way.
        Text(
            target,
            $"{amount}",
            target.Team == Fighter.HeroTeam ? TakenColor
                : critical ? CriticalColor
                : DealtColor,
            critical
        );
    }

    /// <summary>
    /// Takes the amount really restored, after the cap at maximum health, so it can be 0 and then
    /// shows as "+0".
    /// </summary>
    public void Heal(Fighter target, int amount)
    {
        Log.UnitStats.Add(new(target.Id, target.Hp, Frame, target.MaxHp, false));
        Text(target, $"+{amount}", HealColor);
    }

    /// <summary>Returns the id of the new buff.</summary>
    public int ApplyBuff(Fighter source, int skill, Fighter target, int seconds)
    {
        // Compares teams rather than effects, so whatever a unit puts on itself counts as a buff.
        var grade = source.Team == target.Team ? EffectGrade.Buff : EffectGrade.Debuff;
        Log.ApplyBuff.Add(
            new(
                Log.ApplyBuff.Count + 1,
                source.Sheet.Skills[skill].Icon,
                Frame,
                target.Id,
                seconds,
                skill + 1,
                source.Id,
                grade
            )
        );
        // After the entry is added, the count equals the id it was given: the first buff is 1.
        // Entries stay when a buff ends, so ids are not reused.
        return Log.ApplyBuff.Count;
    }

    public void RemoveBuff(int buffId) => Log.RemoveBuff.Add(new(buffId, Frame));

    public void Kill(Fighter unit) => Log.UnitKills.Add(new(unit.Id, DeathFrames, Frame));

    private void Text(Fighter target, string text, string color, bool critical = false) =>
        Log.UnitTexts.Add(new(target.Id, text, color, 1, Frame, critical));
}
