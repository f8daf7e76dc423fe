/*
 * Turns a Hero into the numbers that fights and the attribute converter need. Attributes builds a
 * fresh total on each call: level-based values first, then worn gear with its jewels through Add,
 * then world buffs through Apply. Nothing is cached, so a change of gear, level or buffs shows at
 * the next call. CalculatedAttributes and ToFighter both start from that total.
 */
using static ClientInterface.Generated.WorldBuffModifierSubType;

namespace Farhold.Sandbox.World.Heroes;

/// <summary>Adds up a hero's attributes from its class, level, gear, jewels and world buffs.</summary>
public static class HeroStats
{
    /// <summary>
    /// Added to the level, so a level 1 hero has six levels' worth of health and, by the constant
    /// below, four of attack.
    /// </summary>
    private const int StartingLevelsOfHealth = 5;
    private const int StartingLevelsOfAttack = 3;

    public static AttributesDto Attributes(this Hero hero)
    {
        var gains = Levels.GainsOf(hero.Class);
        // The weapon is set only here, because Add leaves it out; with none worn the hero strikes
        // for 2 to 4. Each element starts at 0, since Add raises only resistances already listed
        // in the total.
        var total = new AttributesDto
        {
            Health = gains.Health * (hero.Level + StartingLevelsOfHealth),
            Attack = gains.Attack * (hero.Level + StartingLevelsOfAttack),
            Armor = 8 + hero.Level,
            Dodge = 6 + hero.Level / 2,
            CriticalChance = 14 + hero.Level,
            Weapon = hero.Wearing(ItemSlot.Weapon)?.GearInfo!.Attributes.Weapon ?? new(2, 4, 1.5f, WeaponType.None),
            Resistances = [.. Armory.Elements.Select(element => new ResistanceDto(element, 0))],
        };
        foreach (var gear in hero.Equipped.Select(item => item.GearInfo!))
        {
            total.Add(gear.Attributes);
            gear.AttachedJewels.ForEach(jewel => total.Add(jewel.Attributes));
        }

        // Buffs come last and one by one, so a percentage also covers gear and earlier modifiers:
        // 100 health with +20 and then +10 percent gives 132, in the other order 130.
        foreach (var modifier in hero.WorldBuffs.SelectMany(buff => buff.Modifiers))
        {
            total.Apply(modifier);
        }

        return total;
    }

    public static CalculatedAttributesDto CalculatedAttributes(this Hero hero) =>
        AttributeBalancer.AttributeConverter(hero.Attributes(), hero.Level);

    public static DateTime EndTime(this VisualWorldBuffDto buff) => buff.StartTime.AddMinutes(buff.Duration);

    public static FighterSheet ToFighter(this Hero hero)
    {
        var attributes = hero.Attributes();
        // Each id in the rotation must be a skill of the hero's class and have a rank, or building
        // the list below fails.
        var skills = hero.Rotation.Select(id => Classes.Of(hero.Class).FindSkill(id)!.AtRank(hero.SkillRanks[id]));
        var swing = Skill.WeaponSwing(attributes.Weapon!);
        return new(hero.Name, hero.Class.ToString(), "hero", hero.Level, attributes, [swing, .. skills]);
    }

    private static void Add(this AttributesDto total, AttributesDto part)
    {
        total.Health += part.Health;
        total.Attack += part.Attack;
        total.Armor += part.Armor;
        total.Dodge += part.Dodge;
        total.CriticalChance += part.CriticalChance;
        total.AttackSpeed += part.AttackSpeed;
        total.Piercing += part.Piercing;
        total.Regeneration += part.Regeneration;
        total.MovementSpeed += part.MovementSpeed;
        total.Greed += part.Greed;
        total.ExperienceModifier += part.ExperienceModifier;
        foreach (var own in total.Resistances)
        {
            own.Amount += part.Resistances.Where(other => other.Type == own.Type).Sum(other => other.Amount);
        }
    }

    private static void Apply(this AttributesDto total, BuffModifierDto modifier)
    {
        // Whole-number division drops the fraction, so 5 percent of 19 adds 0.
        int Rating(WorldBuffModifierSubType stat, int current) =>
            modifier.WorldBuffModifierCalculationType == WorldBuffModifierCalculationType.Percent
                ? current * Points(stat) / 100
                : Points(stat);

        int Points(WorldBuffModifierSubType stat) => modifier.WorldBuffModifierSubType == stat ? modifier.Value : 0;

        total.Add(
            new AttributesDto
            {
                Health = Rating(Health, total.Health),
                Attack = Rating(Attack, total.Attack),
                Armor = Rating(Armor, total.Armor),
                Dodge = Rating(Dodge, total.Dodge),
                CriticalChance = Rating(CriticalChance, total.CriticalChance),
                AttackSpeed = Rating(AttackSpeed, total.AttackSpeed),
                Piercing = Rating(Piercing, total.Piercing),

                // These three are percentages already.
                MovementSpeed = Points(MovementSpeed),
                Greed = Points(Greed),
                ExperienceModifier = Points(ExperienceModifier),
            }
        );
    }
}
