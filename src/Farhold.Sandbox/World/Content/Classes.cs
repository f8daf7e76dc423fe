/*
 * Defines what each playable class grows by, which weapons it may use and which skills it can
 * learn, along with the gold that higher skill ranks cost. Classes.Of finds the Calling for a
 * class, and FindSkill then finds a skill within it, so a skill is only ever looked up inside its
 * own class. Order carries meaning in the weapon and skill arrays, because their first entries
 * equip a new hero. In the upgrade costs the index is the present rank, so going from rank 1 to
 * rank 10 takes entries 1 to 9, or 15530 gold in all.
 */
using static ClientInterface.Generated.WeaponType;
using static Farhold.Sandbox.World.Skills.AttackStyle;

namespace Farhold.Sandbox.World.Content;

/// <summary>A playable class. A new hero has the first of its weapons and the first of its skills.</summary>
public sealed record Calling(
    HeroClass Class,
    int HealthPerLevel,
    int AttackPerLevel,
    WeaponType[] Weapons,
    Skill[] Skills
)
{
    /// <summary>
    /// Gives null when this class has no skill with that id, which includes a skill that belongs to
    /// another class. Callers have to deal with null themselves, unlike those of Classes.Of.
    /// </summary>
    public Skill? FindSkill(string? id) => Array.Find(Skills, skill => skill.Id == id);
}

/// <summary>The playable classes and their skills.</summary>
public static class Classes
{
    /// <summary>
    /// The three classes share one pattern: the first skill sets no Level, since a new hero starts
    /// with it, and the others open at levels 2, 4, 7, 11, 15 and 20. Costs run 2, 2, 2, 3, 4, 3
    /// and 5 in that order, so a full set comes to 21 for every class. Breaking the pattern in one
    /// class would favour or hold back that class. Aura amounts are fractions that Fighter adds up
    /// by edge: War Cry's 0.3 on Damage makes the holder's blows 1.3 times as strong, and Evasion's
    /// 0.3 adds 30 points to the chance to dodge.
    /// </summary>
    public static IReadOnlyList<Calling> All { get; } =
    [
        new(
            HeroClass.Savage,
            HealthPerLevel: 24,
            AttackPerLevel: 3,
            [Axe, Mace, Sword, Gun],
            [
                new("Shred", "red_33", Slash, 4, new Strike(1), new Affliction(0.1f, 6)) { Cost = 2 },
                new("Cleave", "cleave", Cleave, 7, new Strike(1.2f))
                {
                    Level = 2,
                    Cost = 2,
                    HitsAll = true,
                },
                new("War Cry", "war_cry", Empower, 14, new Aura(Edge.Damage, 0.3f, 8)) { Level = 4, Cost = 2 },
                new("Second Wind", "regrowth", Mend, 16, new Heal(0.2f)) { Level = 7, Cost = 3 },
                new("Earthshaker", "quake", Crush, 11, new Strike(1.5f), new Aura(Edge.Speed, -0.2f, 5))
                {
                    Level = 11,
                    Cost = 4,
                    HitsAll = true,
                },
                new("Iron Hide", "guard", Empower, 15, new Aura(Edge.Protection, 0.3f, 8)) { Level = 15, Cost = 3 },
                new("Execute", "execute", Cleave, 10, new Strike(4.2f)) { Level = 20, Cost = 5 },
            ]
        ),
        new(
            HeroClass.NightHunter,
            HealthPerLevel: 21,
            AttackPerLevel: 3,
            [Bow, Gun, Sword, Dagger],
            [
                new("Poison Arrow", "green_Arrow01", Venom, 4, new Strike(0.8f), new Affliction(0.16f, 7)) { Cost = 2 },
                new("Aimed Shot", "aimed_shot", Arrow, 7, new Strike(2.2f)) { Level = 2, Cost = 2 },
                new("Evasion", "evasion", Empower, 14, new Aura(Edge.Dodge, 0.3f, 7)) { Level = 4, Cost = 2 },
                new("Spirit Bear", "spirit_beast", Empower, 30, new Summon("Spirit Bear", "spirit_bear", 0.35f))
                {
                    Level = 7,
                    Cost = 3,
                },
                new("Rain of Arrows", "arrow_rain", Arrow, 9, new Strike(1.7f))
                {
                    Level = 11,
                    Cost = 4,
                    HitsAll = true,
                },
                new("Hunter's Haste", "haste", Empower, 15, new Aura(Edge.Speed, 0.5f, 8)) { Level = 15, Cost = 3 },
                new("Nightshade", "poison_cloud", Venom, 12, new Affliction(0.45f, 6))
                {
                    Level = 20,
                    Cost = 5,
                    HitsAll = true,
                },
            ]
        ),
        new(
            HeroClass.FlameWeaver,
            HealthPerLevel: 19,
            AttackPerLevel: 4,
            [Staff, Sword, Dagger, Mace],
            [
                new("Fireball", "red_16", Fire, 4, new Strike(1.2f), new Affliction(0.08f, 6)) { Cost = 2 },
                new("Flame Wave", "fire_wave", Fire, 7, new Strike(1.1f))
                {
                    Level = 2,
                    Cost = 2,
                    HitsAll = true,
                },
                new("Ember Ward", "fire_shield", Empower, 14, new Aura(Edge.Protection, 0.3f, 7))
                {
                    Level = 4,
                    Cost = 2,
                },
                new("Cauterize", "phoenix", Mend, 16, new Heal(0.22f)) { Level = 7, Cost = 3 },
                new("Searing Ray", "ember_ray", Fire, 9, new Strike(2.4f), new Aura(Edge.Protection, -0.15f, 6))
                {
                    Level = 11,
                    Cost = 4,
                },
                new("Kindle", "flame", Empower, 30, new Summon("Living Flame", "fire_elemental", 0.35f))
                {
                    Level = 15,
                    Cost = 3,
                },
                new("Meteor", "meteor", Fire, 13, new Strike(2.6f))
                {
                    Level = 20,
                    Cost = 5,
                    HitsAll = true,
                },
            ]
        ),
    ];

    /// <summary>Entry n is the gold that raises a skill from rank n. Learning one is free.</summary>
    public static IReadOnlyList<int> SkillUpgradeCosts { get; } = [0, 60, 150, 320, 600, 1000, 1600, 2500, 3800, 5500];

    /// <summary>
    /// A HeroClass value without an entry in All is refused, so the result is never null and
    /// callers need no check of their own.
    /// </summary>
    public static Calling Of(HeroClass heroClass) =>
        All.FirstOrDefault(calling => calling.Class == heroClass) ?? throw new Refusal("That class cannot be played.");
}
