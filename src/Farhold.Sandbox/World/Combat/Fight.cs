/*
 * Simulates a whole fight at once and returns its outcome with the log that replays it. Simulate
 * joins the hero, then the foes, and Run advances the frame until one side is done. In each frame
 * the due actions of the agenda run first, then idle units choose a skill in Act. An attack passes
 * from Act through Release and Land to Apply, each step queued by After to allow for charge and
 * flight. Changes go to the recorder as they happen, and its frame serves as the clock.
 */
namespace Farhold.Sandbox.World.Combat;

/// <summary>Plays one fight out, frame by frame, from the attributes and skills of those in it.</summary>
public sealed class Fight
{
    private const int FramesPerSecond = 10;
    private const int OpeningFrames = 8;
    private const float CriticalFactor = 1.75f;
    private const float HealBelowShare = 0.7f;

    // A log has to fit one byte array of the protocol, so a stalemate ends with the hero's exhaustion.
    private const int LastFrame = 90 * FramesPerSecond;

    private readonly Random _random;
    /// <summary>
    /// When set, wounds leave the hero at least 1 health, and running out of time fells the enemies
    /// instead of the hero.
    /// </summary>
    private readonly bool _heroSurvives;
    private readonly FightRecorder _recorder = new();
    private readonly List<Fighter> _fighters = [];
    private readonly PriorityQueue<Action, (int Frame, int Order)> _agenda = new();
    private int _scheduled;

    private Fight(Random random, bool heroSurvives) => (_random, _heroSurvives) = (random, heroSurvives);

    private int Frame => _recorder.Frame;

    /// <summary>
    /// Relies on Simulate joining the hero before anyone else, and on the fallen staying in the
    /// list.
    /// </summary>
    private Fighter Hero => _fighters[0];

    /// <summary>
    /// The hero's death ends the fight even if a companion still stands, whereas helpers summoned
    /// by enemies must fall too.
    /// </summary>
    private bool IsOver => !Hero.IsAlive || !Opponents(Hero).Any();

    public static FightResult Simulate(Hero hero, Encounter encounter, Random random)
    {
        var fight = new Fight(random, heroSurvives: hero.IsNovice && encounter.Type == EncounterType.Normal);
        fight.Join(Fighter.HeroTeam, hero.ToFighter());
        // ToList makes the foes join before Run, since Select alone would wait until the result is
        // built. Foes that join with no health stay in this list, so the returned shares follow
        // the encounter's order.
        var foes = encounter
            .Foes.Select(foe => fight.Join(Fighter.EnemyTeam, Bestiary.Get(foe.EnemyId).At(foe.Level), foe.Health))
            .ToList();
        fight.Run();
        var duration = TimeSpan.FromSeconds(fight.Frame / (double)FramesPerSecond);
        return new(
            fight.Hero.IsAlive,
            duration,
            fight.Hero.Hp,
            [.. foes.Select(foe => foe.Hp / (float)foe.MaxHp)],
            fight._recorder.Log
        );
    }

    private Fighter Join(byte team, FighterSheet sheet, float health = 1)
    {
        var unit = new Fighter(_fighters.Count + 1, team, sheet) { BusyUntil = Frame + OpeningFrames };
        // Rounding up keeps a barely living foe in the fight: 0.01 of 64 health is 0.64, which
        // becomes 1. A share of zero gives a dead unit, which is returned but never takes part.
        unit.Hp = (int)MathF.Ceiling(unit.MaxHp * health);
        if (!unit.IsAlive)
        {
            return unit;
        }

        _fighters.Add(unit);
        _recorder.Spawn(unit, _fighters, summoned: Frame > 0);

        // Staggered openings keep a row of enemies from moving as one, and a rotation from firing all at once.
        unit.BusyUntil += team == Fighter.EnemyTeam ? _random.Next(2, 2 * FramesPerSecond) : 0;
        // Skills open a second apart: a hero free at frame 8 has slot 1 ready at 18 and slot 2 at
        // 28. Slot 0, the basic attack, is given no such delay.
        for (var skill = 1; skill < sheet.Skills.Count; skill++)
        {
            unit.ReadyAt[skill] = unit.BusyUntil + skill * FramesPerSecond;
            _recorder.Cooldown(unit, skill, (unit.ReadyAt[skill] - Frame) / (float)FramesPerSecond);
        }

        return unit;
    }

    private void Run()
    {
        // Queued before anything else, so at frame 900 it runs ahead of whatever else is due then.
        After(LastFrame, () => (_heroSurvives ? Opponents(Hero).ToList() : [Hero]).ForEach(Fall));
        while (!IsOver)
        {
            _recorder.Frame++;
            // An action may queue another for this same frame, and that one still runs here.
            // Whatever is queued when the fight ends is dropped.
            while (!IsOver && _agenda.TryPeek(out _, out var due) && due.Frame <= Frame)
            {
                _agenda.Dequeue()();
            }

            // Act only queues work, so the list does not change during this loop; summoned units
            // join from the agenda above.
            foreach (var unit in _fighters.Where(unit => !IsOver && unit.IsAlive && unit.BusyUntil <= Frame))
            {
                Act(unit);
            }
        }

        // Closes the buffs still open in the log, because their queued Unbuff will no longer run.
        _fighters.ForEach(ClearBuffs);
    }

    private void Act(Fighter unit)
    {
        // The basic attack comes first in the sheet and last in preference.
        var slots = Enumerable.Range(1, unit.ReadyAt.Length - 1).Append(0);
        // The fallback is -1 because 0 is a valid slot. A unit with nothing to use stays idle and
        // tries again next frame.
        var slot = slots.FirstOrDefault(
            slot => unit.ReadyAt[slot] <= Frame && IsWorthUsing(unit, unit.Sheet.Skills[slot]),
            -1
        );
        if (slot < 0)
        {
            return;
        }

        var skill = unit.Sheet.Skills[slot];
        var cooldown = skill.IsSwing ? unit.SwingSeconds : skill.Cooldown;
        // The cooldown counts from the start of the charge, so a swing of 2 seconds is ready again
        // 20 frames from now.
        unit.ReadyAt[slot] = Frame + (int)MathF.Round(cooldown * FramesPerSecond);
        unit.BusyUntil = Frame + skill.Style.ChargeFrames + FightRecorder.RecoveryFrames;
        _recorder.Attack(unit, slot, cooldown);
        After(skill.Style.ChargeFrames, () => Release(unit, slot));
    }

    /// <summary>
    /// The first effect alone decides. With 100 maximum health, a healing skill is used at 69
    /// health but not at 80.
    /// </summary>
    private static bool IsWorthUsing(Fighter unit, Skill skill) =>
        skill.Effects[0] switch
        {
            Heal => unit.Hp < unit.MaxHp * HealBelowShare,
            Summon => !unit.HasSummoned,
            _ => true,
        };

    /// <summary>
    /// Targets are chosen after the charge, and a unit that died while charging releases nothing.
    /// Once released, a blow lands even if its attacker has since died.
    /// </summary>
    private void Release(Fighter unit, int slot)
    {
        var skill = unit.Sheet.Skills[slot];
        foreach (var target in unit.IsAlive ? Targets(unit, skill) : [])
        {
            if (skill.Style.Projectile is not null)
            {
                _recorder.Projectile(unit, target, skill.Style);
            }

            After(skill.Style.Projectile is null ? 0 : FightRecorder.FlightFrames, () => Land(unit, slot, target));
        }
    }

    /// <summary>
    /// First and Pick have an opponent to take, as agenda actions run only while both sides stand.
    /// The hero's team strikes the earliest living enemy to join; enemies choose at random.
    /// </summary>
    private List<Fighter> Targets(Fighter unit, Skill skill) =>
        !skill.IsHostile ? [unit]
        : skill.HitsAll ? [.. Opponents(unit)]
        : unit.Team == Fighter.HeroTeam ? [Opponents(unit).First()]
        : [_random.Pick([.. Opponents(unit)])];

    private void Land(Fighter unit, int slot, Fighter target)
    {
        var skill = unit.Sheet.Skills[slot];
        if (!target.IsAlive)
        {
            return;
        }

        if (skill.IsHostile && _random.Chance(target.DodgeChance))
        {
            _recorder.Dodge(target);
            return;
        }

        _recorder.Hit(target, skill.Style);
        // TakeWhile checks before each effect, so a blow that kills skips the effects after it.
        foreach (var effect in skill.Effects.TakeWhile(_ => target.IsAlive))
        {
            Apply(unit, slot, effect, target);
        }
    }

    private void Apply(Fighter unit, int slot, SkillEffect effect, Fighter target)
    {
        var skill = unit.Sheet.Skills[slot];
        var (strength, element) = (skill.StrengthOf(effect), skill.Style.Element);
        switch (effect)
        {
            case Swing or Strike:
                var critical = _random.Chance(unit.Stats.CriticalChancePercentage / 100);
                var damage = effect is Swing ? unit.RollSwing(_random) : unit.Power * strength;
                Wound(target, target.Suffer(unit, damage * (critical ? CriticalFactor : 1), element), critical);
                break;
            case Affliction affliction:
                // Damage is worked out when each tick runs, not now. Three seconds give ticks
                // after 10, 20 and 30 frames; the buff below is queued later, so it ends just
                // after the last tick.
                for (var second = 1; second <= affliction.Seconds; second++)
                {
                    After(
                        second * FramesPerSecond,
                        () => Wound(target, target.Suffer(unit, unit.Power * strength, element), false)
                    );
                }

                Buff(unit, slot, target, default, affliction.Seconds);
                break;
            case Aura aura:
                // A negative strength weakens the target, any other goes to the caster.
                Buff(unit, slot, strength < 0 ? target : unit, (aura.Edge, strength), aura.Seconds);
                break;
            case Heal:
                // Capped at the missing health: at 90 of 100, a strength of 0.25 restores 10, not
                // 25.
                var healed = Math.Min(unit.MaxHp - unit.Hp, (int)(unit.MaxHp * strength));
                unit.Hp += healed;
                _recorder.Heal(unit, healed);
                break;
            case Summon summon:
                unit.HasSummoned = true;
                Join(unit.Team, Companion(unit, summon, strength));
                break;
        }
    }

    /// <summary>
    /// Health and damage are at least 1 however small the share, because Join leaves out a unit
    /// without health.
    /// </summary>
    private static FighterSheet Companion(Fighter master, Summon summon, float share)
    {
        var blow = Math.Max(1, (int)(master.Power * share));
        var attributes = new AttributesDto
        {
            Health = Math.Max(1, (int)(master.MaxHp * share)),
            Weapon = new(blow, blow, 2, WeaponType.None),
        };
        return new(
            summon.Name,
            summon.Icon,
            "default",
            master.Sheet.Level,
            attributes,
            [Skill.WeaponSwing(attributes.Weapon)]
        );
    }

    private void Buff(Fighter source, int slot, Fighter target, (Edge, float) change, int seconds)
    {
        var id = _recorder.ApplyBuff(source, slot, target, seconds);
        target.Buffs[id] = change;
        After(seconds * FramesPerSecond, () => Unbuff(target, id));
    }

    /// <summary>
    /// A buff may already be gone through ClearBuffs when its time runs out, so only the call that
    /// removes it is logged.
    /// </summary>
    private void Unbuff(Fighter unit, int buffId)
    {
        if (unit.Buffs.Remove(buffId))
        {
            _recorder.RemoveBuff(buffId);
        }
    }

    private void ClearBuffs(Fighter unit) => unit.Buffs.Keys.ToList().ForEach(id => Unbuff(unit, id));

    private void Wound(Fighter target, int damage, bool critical)
    {
        if (!target.IsAlive)
        {
            return;
        }

        // Only the health is clamped. A blow of 12 against 5 health leaves 0, yet 12 is logged.
        target.Hp = Math.Max(target.Hp - damage, target == Hero && _heroSurvives ? 1 : 0);
        _recorder.Damage(target, damage, critical);
        if (!target.IsAlive)
        {
            Fall(target);
        }
    }

    private void Fall(Fighter unit)
    {
        unit.Hp = 0;
        ClearBuffs(unit);
        _recorder.Kill(unit);
    }

    private IEnumerable<Fighter> Opponents(Fighter unit) =>
        _fighters.Where(other => other.Team != unit.Team && other.IsAlive);

    /// <summary>
    /// The running number settles ties, as PriorityQueue promises no order among equal priorities.
    /// </summary>
    private void After(int frames, Action action) => _agenda.Enqueue(action, (Frame + frames, _scheduled++));
}
