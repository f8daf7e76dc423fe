/*
 * Builds a CombatLogDto through chained calls, each of which appends records to the log's lists
 * and returns the script. Brawl uses the same calls to generate a whole fight, and Log hands out
 * the result. Records stay in the order of the calls and are not sorted by frame. Nothing is
 * simulated: the caller must time charge, flight and impact to match and give the health that
 * remains. Frames are stored as ushort, so they must not exceed 65535.
 */
namespace Farhold.Testing;

/// <summary>Writes a combat log by hand. Times are in frames; every unit has the skills 1 (its swing) and 2.</summary>
public sealed class CombatScript
{
    public const int Health = 2000;

    private const ushort ChargeFrames = 3;
    private const ushort FlightFrames = 3;

    public CombatLogDto Log { get; } = new();

    /// <summary>Three against three, with every kind of attack, projectile and hit, each unit striking once a second.</summary>
    public static CombatLogDto Brawl(int seconds)
    {
        (string Attack, string? Projectile, string Hit)[] styles =
        [
            ("NormalAttack", null, "SlashRed1"),
            ("CastSpell", "Fireball", "FireBurst"),
            ("RangedAttack", "Arrow", "Pierce"),
            ("HeavyAttack", null, "Smash"),
            ("CastSpell", "FrostBolt", "FrostBurst"),
            ("RangedAttack", "PoisonArrow", "SmashGreen1"),
            ("CastSpell", "ShadowBolt", "ShadowBurst"),
            ("RangedAttack", "SimpleProjectile", "Smash"),
            ("CastSpell", null, "Heal"),
            ("RangedAttack", "Bullet", "Pierce"),
            ("CastSpell", null, "Empower"),
        ];
        var script = new CombatScript()
            .Friend(1, "Aldren", "FlameWeaver")
            .Friend(2, "Seryn", "NightHunter")
            .Friend(3, "Brakka", "Savage")
            .Enemy(4, "Dire Wolf", "wolf")
            .Enemy(5, "Orc Chieftain", "orc", "boss")
            .Enemy(6, "Goblin Scout", "goblin", "elite");
        // Six blows make a second, one for each unit, and a second is ten frames.
        for (var blow = 0; blow < seconds * 6; blow++)
        {
            // Sides alternate and each side takes turns, so blows 0 to 5 come from units 1, 4, 2,
            // 5, 3 and 6. Integer division spreads them over frames 6, 7, 9, 11, 12 and 14, and
            // blow 6 starts the next round at 16.
            var (source, at, style) = (
                blow % 2 * 3 + blow / 2 % 3 + 1,
                6 + blow * 10 / 6,
                styles[blow % styles.Length]
            );
            // The target is on the other side, and the offset runs 0, 1, 2, 0, 1, so it stays
            // within that side's three ids.
            var target = (source > 3 ? 1 : 4) + blow % 5 % 3;
            // A projectile delays the impact, so hits can be appended out of order: blow 2, an
            // arrow, lands at frame 15, but blow 3, a heavy attack, at 14.
            var landing = at + ChargeFrames + (style.Projectile is null ? 0 : FlightFrames);
            script.Attack(at, source, 1 + blow / 6 % 2, style.Attack);
            if (style.Projectile is { } projectile)
                script.Projectile(at + ChargeFrames, source, target, projectile);
            script
                .Hit(landing, target, style.Hit)
                .Wound(landing, target, Health - Health * (blow + 1) / (seconds * 7), critical: blow % 7 == 3);
            // Even blows come from units 1 to 3, so only enemies receive buffs. The blow's number
            // serves as a unique buff id, and 40 frames last four seconds.
            if (blow % 2 == 0)
                script.Buff(landing, target, blow, blow % 4 == 0 ? "flame" : "bleed", until: landing + 40, source);
        }
        // The last blow starts at frame seconds * 10 + 4 and lands at most 6 frames later, so the
        // kill follows every hit.
        return script.Kill(seconds * 10 + 15, 4).Log;
    }

    public CombatScript Friend(int id, string name = "Aldren", string icon = "Savage") =>
        Spawn(id, team: 1, name, icon, "hero");

    public CombatScript Enemy(int id, string name = "Goblin", string icon = "goblin", string frame = "enemy") =>
        Spawn(id, team: 2, name, icon, frame);

    public CombatScript Attack(
        int at,
        int source,
        int skill = 1,
        string animation = "NormalAttack",
        ushort charge = ChargeFrames
    ) => Add(Log.Attacks, new(source, (ushort)at, charge, 3, animation, skill, "", 0, 2.5f));

    public CombatScript Projectile(int at, int source, int target, string animation) =>
        Add(Log.Projectiles, new(0, source, target, (ushort)at, FlightFrames, animation, "", "", 0));

    public CombatScript Hit(int at, int target, string effect) => Add(Log.Hits, new(target, effect, (ushort)at, "", 0));

    /// <summary>
    /// The floating number is one of two fixed texts and is not worked out from the loss of health.
    /// </summary>
    public CombatScript Wound(int at, int target, int hp, int maxHp = Health, bool critical = false) =>
        Add(Log.UnitStats, new(target, hp, (ushort)at, maxHp, true))
            .Add(
                Log.UnitTexts,
                new(target, critical ? "1248" : "186", critical ? "#FFD23F" : "#FFFFFF", 1, (ushort)at, critical)
            );

    /// <summary>
    /// The duration is derived from the two frames, and the removal is written along with the buff,
    /// so the two agree.
    /// </summary>
    public CombatScript Buff(int at, int target, int buffId, string icon, int until, int source = 1) =>
        Add(Log.ApplyBuff, new(buffId, icon, (ushort)at, target, (until - at) / 10f, 2, source, EffectGrade.Debuff))
            .Add(Log.RemoveBuff, new(buffId, (ushort)until));

    /// <summary>
    /// Unlike the other times here, the length of the cooldown is in seconds.
    /// </summary>
    public CombatScript Cooldown(int at, int unit, int skill, float seconds) =>
        Add(Log.SetCooldowns, new(unit, seconds, skill, (ushort)at));

    public CombatScript Kill(int at, int unit) => Add(Log.UnitKills, new(unit, 6, (ushort)at));

    private CombatScript Spawn(int id, byte team, string name, string icon, string frame)
    {
        List<CombatSkillInfoDto> skills =
        [
            new(1, "Weapon Swing", "_weapon", "Strikes with the weapon.", 0, 1),
            new(2, "Ignite", "flame", "Burns the target for 4 seconds.", 8, 3),
        ];
        // Slots count up from 0 within each team, so the order of the spawn calls decides the
        // places.
        var slot = (byte)Log.UnitSpawns.Count(unit => unit.Team == team);
        return Add(
            Log.UnitSpawns,
            new(id, name, icon, frame, 5, 0, team, slot, slot, new() { Health = Health }, 24, skills, false, Health)
        );
    }

    private CombatScript Add<T>(List<T> list, T record)
    {
        list.Add(record);
        return this;
    }
}
