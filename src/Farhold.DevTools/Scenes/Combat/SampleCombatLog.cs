/*
 * Writes a fixed combat log in which only the start time varies. Create spawns six units and then
 * adds the attacks in order of time, and the helpers derive what follows from each attack: a blow
 * lands after its charge, an arrow after charge and flight. No damage is worked out. Each hit
 * kills its target whatever its text says, so the times must be kept consistent by hand.
 */
using ClientInterface.Generated;

namespace Farhold.DevTools.Scenes.Combat;

/// <summary>A hand-made fight of three against three, which only the first hero survives.</summary>
internal static class SampleCombatLog
{
    private const int Health = 100;
    /// <summary>
    /// Multiplied by the id, this spawns units from 30 to 180. With a spawn duration of 50 the last
    /// is done at 230, before the first attack at 250.
    /// </summary>
    private const int SpawnInterval = 30;
    private const int MeleeCharge = 15;
    private const int Archer = 6;
    private const ushort ShotAt = 600;
    private const ushort ShotCharge = 70;
    private const ushort Flight = 30;

    public static CombatLogDto Create(DateTime start)
    {
        var log = new CombatLogDto { StartTime = start };
        log.UnitSpawns.AddRange(Enumerable.Range(1, 6).Select(Spawn));
        // Unit 3 kills 4 at 265, unit 5 kills 2 at 365, the archer's arrows kill 3 and 5 at 700,
        // and unit 1 kills the archer at 915. Nothing checks that an attacker is still alive, so a
        // unit's attacks have to come before its death.
        log.AddMelee(source: 3, target: 4, time: 250);
        log.AddMelee(source: 5, target: 2, time: 350);
        // One attack covers both arrows, which leave together at 600 + 70 = 670.
        log.AddAttack(Archer, "RangedAttack", ShotAt, ShotCharge, recovery: 20);
        log.AddArrow(target: 3, "87!");
        log.AddArrow(target: 5, "121!");
        log.AddMelee(source: 1, target: Archer, time: 900);
        return log;
    }

    // Heroes have the odd ids.
    private static CombatSpawnUnitDto Spawn(int id)
    {
        // Integer division pairs the ids: 5 gives 4 / 2 = 2 and becomes Hero3, and 6 gives 5 / 2 =
        // 2 and becomes Enemy3.
        var (isHero, place) = (id % 2 == 1, (byte)((id - 1) / 2));
        return new()
        {
            UnitId = id,
            Name = $"{(isHero ? "Hero" : "Enemy")}{place + 1}",
            Team = (byte)(isHero ? 1 : 2),
            Timestamp = (ushort)(id * SpawnInterval),
            SpawnIndex = place,
            Position = place,
            Icon = "icon1",
            Frame = "default",
            SpawnDuration = 50,
            Level = 6,
            Attributes = new() { Health = Health },
            Hp = Health,
        };
    }

    private static void AddMelee(this CombatLogDto log, int source, int target, ushort time)
    {
        log.AddAttack(source, "NormalAttack", time, MeleeCharge, recovery: 70);
        log.AddDeadlyHit(target, "SlashRed1", (ushort)(time + MeleeCharge), "22", "#f00", size: 20);
    }

    private static void AddArrow(this CombatLogDto log, int target, string text)
    {
        log.Projectiles.Add(
            new()
            {
                ProjectileId = 1,
                SourceUnitId = Archer,
                TargetUnitId = target,
                Timestamp = ShotAt + ShotCharge,
                Duration = Flight,
                ProjectileAnimationId = "SimpleProjectile",
                AnimationModifier = "",
            }
        );
        // The arrow lands at 600 + 70 + 30 = 700. The sum is a constant, so it needs no cast to
        // ushort, unlike the one in AddMelee.
        log.AddDeadlyHit(target, "SmashGreen1", ShotAt + ShotCharge + Flight, text, "#f30", size: 28);
    }

    /// <summary>
    /// Records only the attack itself; its effect on a target has to be added separately.
    /// </summary>
    private static void AddAttack(
        this CombatLogDto log,
        int source,
        string animation,
        ushort time,
        ushort charge,
        ushort recovery
    ) =>
        log.Attacks.Add(
            new()
            {
                SourceUnitId = source,
                Timestamp = time,
                ChargeTime = charge,
                RecoveryTime = recovery,
                AttackAnimationId = animation,
                SourceSkill = 1,
            }
        );

    /// <summary>
    /// Hit, text and kill carry the same time, so the three must stay together when one is moved.
    /// The text is only shown and takes nothing from the target's health.
    /// </summary>
    private static void AddDeadlyHit(
        this CombatLogDto log,
        int target,
        string effect,
        ushort time,
        string text,
        string colour,
        byte size
    )
    {
        log.Hits.Add(
            new()
            {
                TargetUnitId = target,
                HitEffectId = effect,
                Timestamp = time,
            }
        );
        log.UnitTexts.Add(
            new()
            {
                TargetUnitId = target,
                Text = text,
                Color = colour,
                Size = size,
                Timestamp = time,
            }
        );
        log.UnitKills.Add(
            new()
            {
                UnitId = target,
                DeathDuration = 50,
                Timestamp = time,
            }
        );
    }
}
