/*
 * Turns skill data into the text a player reads. GetFinalDescription collects the effects of a
 * skill's distinct projectiles and sends each through GetEffectString, which decodes the effect's
 * bytes by its type and hands the result to a matching Describe overload or formats it directly.
 * Those overloads build phrases from the non-zero stats with NamedStats and NamedResistances, and
 * the small helpers at the end format and colour the numbers. Build stands apart: it copies a
 * skill's fields and leaves the description template unfilled.
 */
using System.Globalization;
using System.Numerics;
using ClientInterface.Generated;

namespace GrainImplementation.Extensions;

/// <summary>Fills in the description templates of a skill's effects. Numbers follow the current locale.</summary>
public static class SkillExtensions
{
    private const string HighlightColour = "#FFDE02";
    private const string UnknownEffect = "-Effect desc format not set-";

    /// <summary>This many equal resistances are named together.</summary>
    private const int FullResistanceSet = 6;

    // Designers' numbers are Swedish but for the decimal point. Built by hand, as the game ships no locale data.
    private static readonly NumberFormatInfo DesignerNumbers = NumberFormatInfo.ReadOnly(
        new()
        {
            NumberDecimalSeparator = ".",
            NumberGroupSeparator = "\u00A0",
            NegativeSign = "\u2212",
        }
    );

    public static SkillInfoDto Build(SkillDataDto serverSkillDataDto, int skillUpgradedLevel) =>
        new()
        {
            Name = serverSkillDataDto.Name,
            Description = serverSkillDataDto.Description,
            Cooldown = serverSkillDataDto.Cooldown,
            CastTime = serverSkillDataDto.CastTime,
            Cost = serverSkillDataDto.Cost,
            LevelRequirement = serverSkillDataDto.LevelRequirement,
            TalentRequirement = serverSkillDataDto.TalentIdRequirement,
            UpgradingAmount = serverSkillDataDto.UpgradingAmount,
            UpgradedAmount = skillUpgradedLevel,
            Icon = serverSkillDataDto.Icon,
            Id = serverSkillDataDto.Id,
        };

    /// <summary>The texts of all effects, run together. One is dropped only if it repeats the whole text so far.</summary>
    public static string GetFinalDescription(this SkillDataDto skillData) =>
        skillData
            .Projectiles.DistinctBy(projectile => projectile.Id)
            .SelectMany(projectile => projectile.Effects)
            .Select(GetEffectString)
            .Aggregate("", (text, next) => next == text ? text : text + next);

    /// <summary>
    /// The type decides which decoder reads the bytes, so type and data must belong together. A
    /// type without a case gets the fixed text, and its data is not read. A template that asks for
    /// more arguments than its case supplies makes string.Format throw a FormatException.
    /// </summary>
    public static string GetEffectString(this EffectDataDto effect)
    {
        var (template, data) = (effect.Description, effect.EffectUniqueData);
        return effect.Type switch
        {
            EffectType.Damage => Describe(template, DamageEffectConfig.DtoFromByteArray(data)),
            EffectType.DamageOverTime => Describe(template, DamageOverTimeEffectConfig.DtoFromByteArray(data)),
            EffectType.AreaOfEffectDamage => string.Format(
                template,
                Damage(AreaOfEffectDamageEffectConfig.DtoFromByteArray(data).DamageMultiplier)
            ),
            EffectType.Buff => Describe(template, BuffEffectConfig.DtoFromByteArray(data)),
            EffectType.Summon => Describe(template, SummonEffectConfig.DtoFromByteArray(data)),
            EffectType.Healing => string.Format(
                template,
                Healing(HealingEffectConfig.DtoFromByteArray(data).HealingMultiplier)
            ),
            EffectType.HealingOverTime => Describe(template, HealingOverTimeEffectConfig.DtoFromByteArray(data)),
            EffectType.SummonMob => Describe(template, SummonMobEffectConfig.DtoFromByteArray(data)),
            _ => UnknownEffect,
        };
    }

    public static string GetBuffEffectTypeString(BuffEffectType buffEffectType, string statName, int stat)
    {
        // The sign is dropped, so the template's own wording has to tell a gain from a loss: -15
        // shows as 15. Widening to long first keeps Math.Abs from overflowing on int.MinValue.
        var unit = buffEffectType is BuffEffectType.Total or BuffEffectType.AdditionalProcentage ? "%" : "";
        return $"{statName} by {Highlight(Math.Abs((long)stat) + unit)}";
    }

    public static string GetSummonStatTypeString(string statName, float stat) =>
        $" and an additional {Highlight(Percent(stat))} of the hero's {statName}";

    /// <summary>
    /// The factor counts as a change to the base value: 0.5 shows as 150% and -0.25 as 75%.
    /// </summary>
    public static string GetSummonMobStatTypeString(string statName, float stat) =>
        $" with {Highlight(Number(stat * 100 + 100) + "%")} of its base {statName}";

    /// <summary>
    /// The special data is parsed for this one effect type, as a share: "0.25" fills the second
    /// placeholder with 25%. Text that is not a number throws.
    /// </summary>
    private static string Describe(string template, DamageEffectConfigDto config) =>
        config.SpecialEffect == SpecialEffectType.OnDeathCooldownReducation
            ? string.Format(
                template,
                Damage(config.DamageMultiplier),
                Highlight(Percent(float.Parse(config.SpecialEffectData, DesignerNumbers)))
            )
            : string.Format(template, Damage(config.DamageMultiplier));

    private static string Describe(string template, DamageOverTimeEffectConfigDto config) =>
        OverTime(template, Damage(config.DamageMultiplierPerTick), config.TickCooldown, config.AmountOfTicks);

    private static string Describe(string template, HealingOverTimeEffectConfigDto config) =>
        OverTime(template, Healing(config.HealingMultiplierPerTick), config.TickCooldown, config.AmountOfTicks);

    private static string Describe(string template, BuffEffectConfigDto config)
    {
        var buff = config.Buff;
        // The amounts must stand in the order of the names in NamedStats, which pairs them by
        // position. A swap would compile and put the wrong name on a number.
        var stats = NamedStats(
            "total health",
            buff.Health,
            buff.Attack,
            buff.AttackSpeed,
            buff.MovementSpeed,
            buff.Piercing,
            buff.Regeneration,
            buff.Armor,
            buff.CriticalChance,
            buff.Dodge
        );

        var resistances = buff.Resistances;
        // The count is tested first, so an empty list never reaches resistances[0].
        var allAlike =
            resistances.Count == FullResistanceSet
            && resistances.TrueForAll(other => other.Amount == resistances[0].Amount);
        var resisted = allAlike
            ? [(" resistances", resistances[0].Amount)]
            : NamedResistances(resistances.Select(resistance => (resistance.Type, resistance.Amount)));

        // Placeholders are filled by position among the phrases, not by a fixed stat: with just
        // attack and armor set, {0} is attack and {1} is armor. Phrases beyond the template's last
        // placeholder are left out.
        object[] phrases =
        [
            .. stats
                .Concat(resisted)
                .Select(stat => GetBuffEffectTypeString(config.BuffEffectType, stat.Name, stat.Amount)),
        ];
        return string.Format(template, phrases) + Lasts(config.BuffLength);
    }

    private static string Describe(string template, SummonEffectConfigDto config)
    {
        var heritage = $"{Highlight(Percent(config.HeroStatHeritageMultiplier))} of the hero's base stats";
        // The extras follow the filled template directly; without multipliers they are empty and
        // the full stop comes next.
        var extras = Phrases(config.HeroStatHeritageMultipliers, "total health", GetSummonStatTypeString);
        return $"{string.Format(template, heritage)}{extras}.{Lasts(config.SecondsAlive)}";
    }

    private static string Describe(string template, SummonMobEffectConfigDto config)
    {
        // A description in the config replaces the generated phrases altogether. The template is
        // not passed through string.Format here, so braces in it would show as written.
        var details = config.Description ?? Phrases(config.AttributeMultipliers, "health", GetSummonMobStatTypeString);
        return $"{template}{details}.{Lasts(config.SecondsAlive)}";
    }

    private static string Phrases(
        AttributesMultipliersDto? factors,
        string healthName,
        Func<string, float, string> phrase
    )
    {
        if (factors is null)
            return "";
        var stats = NamedStats(
            healthName,
            factors.Health,
            factors.Attack,
            factors.AttackSpeed,
            factors.MovementSpeed,
            factors.Piercing,
            factors.Regeneration,
            factors.Armor,
            factors.CriticalChance,
            factors.Dodge
        );
        var resisted = NamedResistances(factors.Resistances.Select(resistance => (resistance.Type, resistance.Amount)));
        // Joined without a separator, because the phrases from both callers begin with a space.
        return string.Concat(stats.Concat(resisted).Select(stat => phrase(stat.Name, stat.Amount)));
    }

    /// <summary>
    /// Generic so that whole-number buff stats and fractional summon multipliers share one list of
    /// names.
    /// </summary>
    private static IEnumerable<(string Name, T Amount)> NamedStats<T>(string healthName, params T[] amounts)
        where T : INumber<T>
    {
        string[] names =
        [
            healthName,
            "attack",
            "attack speed",
            "movement speed",
            "piercing",
            "regeneration",
            "armor",
            "critical chance",
            "dodge",
        ];
        // Zip stops at the shorter sequence, so an amount without a name would vanish silently. A
        // new stat needs its name here and its amount in both callers.
        return names.Zip(amounts).Where(stat => !T.IsZero(stat.Second));
    }

    private static IEnumerable<(string Name, T Amount)> NamedResistances<T>(
        IEnumerable<(ElementType Type, T Amount)> all
    )
        where T : INumber<T> =>
        all.Where(resistance => !T.IsZero(resistance.Amount))
            .Select(resistance => ($"{Lower(resistance.Type)} resistance", resistance.Amount));

    /// <summary>
    /// Fills {0} with the amount per tick, {1} with the interval and {2} with the whole duration: 6
    /// ticks of 0.5 seconds give 0.5 and 3.
    /// </summary>
    private static string OverTime(string template, string perTick, float tickCooldown, int ticks) =>
        string.Format(template, perTick, Highlight(Number(tickCooldown)), Highlight(Number(tickCooldown * ticks)));

    private static string Damage(AttackMultiplierValueDto damage) =>
        Highlight($"{Percent(damage.AttackMultiplier)} {Lower(damage.AttackType)} damage");

    private static string Healing(HealingMultiplierValueDto healing) =>
        $"{Highlight(Percent(healing.HealingMultiplier))} {Lower(healing.HealingScaleType)}";

    private static string Lasts(float seconds) => $" Lasts for {Highlight(Number(seconds))} seconds.";

    private static string Highlight(string text) => $"<color={HighlightColour}>{text}</color>";

    private static string Percent(float share) => Number(share * 100) + "%";

    /// <summary>
    /// Shows at most two decimals, without trailing zeros or group separators: 2.50 becomes 2.5, or
    /// 2,5 where the locale has a decimal comma.
    /// </summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.CurrentCulture);

    private static string Lower(Enum member) => member.ToString().ToLowerInvariant();
}
