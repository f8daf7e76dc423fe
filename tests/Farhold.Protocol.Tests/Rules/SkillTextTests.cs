/*
 * Checks the description texts of skill effects, from template and config to highlighted values.
 * Check wraps a config in an effect as encoded bytes, lets GetEffectString decode it and fill the
 * template, and compares the result with the expected text. The first three tests go effect by
 * effect; the last joins the effects of several projectiles into the text of a whole skill.
 */
using System.Globalization;
using ClientInterface;
using ClientInterface.Generated;
using GrainImplementation.Extensions;

namespace Farhold.Protocol.Tests.Rules;

/// <summary>Highlights are written as square brackets here.</summary>
public sealed class SkillTextTests
{
    private static readonly AttackMultiplierValueDto Fire = new(ElementType.Fire, 1.5f, EffectScaleType.Attack);
    private static readonly HealingMultiplierValueDto Mending = new()
    {
        HealingMultiplier = 0.125f,
        HealingScaleType = EffectScaleType.AttackAndWeapon,
    };

    /// <summary>
    /// Runs before each test. Under a culture with a decimal comma, 12.5% would come out as 12,5%.
    /// </summary>
    public SkillTextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Fact]
    public void DamageAndHealingFillTheirTemplates()
    {
        Check(
            "Deals [150% fire damage].",
            EffectType.Damage,
            "Deals {0}.",
            new DamageEffectConfigDto { DamageMultiplier = Fire }
        );
        // The special value is a text with the Unicode minus sign U+2212. It is still read as a
        // negative number and printed with a plain hyphen, so -0.25 becomes -25%.
        Check(
            "[-25%]",
            EffectType.Damage,
            "{1}",
            new DamageEffectConfigDto(Fire, SpecialEffectType.OnDeathCooldownReducation, "\u22120.25", null)
        );
        // Doubled braces are the escape for literal ones, so the value ends up inside a single
        // pair.
        Check(
            "{[150% fire damage]}",
            EffectType.AreaOfEffectDamage,
            "{{{0}}}",
            new AreaOfEffectDamageEffectConfigDto(Fire)
        );
        // The last placeholder is the whole duration, 16 ticks of 0.125 seconds making 2, while
        // the cooldown itself is rounded to two decimals, 0.13.
        Check(
            "[150% fire damage] [0.13] [2]",
            EffectType.DamageOverTime,
            "{0} {1} {2}",
            new DamageOverTimeEffectConfigDto
            {
                DamageMultiplierPerTick = Fire,
                TickCooldown = 0.125f,
                AmountOfTicks = 16,
            }
        );
        Check(
            "[12.5%] attackandweapon",
            EffectType.Healing,
            "{0}",
            new HealingEffectConfigDto { HealingMultiplier = Mending }
        );
        // The last placeholder here is again a product but of healing ticks: 3 of 2 seconds make
        // 6.
        Check(
            "[12.5%] attackandweapon [2] [6]",
            EffectType.HealingOverTime,
            "{0} {1} {2}",
            new HealingOverTimeEffectConfigDto
            {
                HealingMultiplierPerTick = Mending,
                TickCooldown = 2,
                AmountOfTicks = 3,
            }
        );
        Check("-Effect desc format not set-", (EffectType)8, "{0}", new EmptyMessageDto());
    }

    [Fact]
    public void BuffsListTheirStatsAndFoldSixEqualResistances()
    {
        static BuffEffectConfigDto Buff(BuffEffectType type, AttributesDto stats) => new(type, stats, null, 5);
        static AttributesDto Resisting(int count, int amount) =>
            new()
            {
                Resistances =
                [
                    .. Enumerable.Range(0, count).Select(element => new ResistanceDto((ElementType)element, amount)),
                ],
            };

        // Each stat fills its own placeholder, piercing before armor whatever the order of
        // assignment. The sign of -15 is dropped, so the wording of the template has to tell a
        // loss from a gain.
        Check(
            "piercing by [15], armor by [10]. Lasts for [5] seconds.",
            EffectType.Buff,
            "{0}, {1}.",
            Buff(BuffEffectType.Additional, new() { Armor = 10, Piercing = -15 })
        );
        // Six equal resistances become one entry without an element name, hence the leading space.
        // They are listed even at 0.
        Check(
            " resistances by [0%] Lasts for [5] seconds.",
            EffectType.Buff,
            "{0}",
            Buff(BuffEffectType.Total, Resisting(6, 0))
        );
        // Five resistances do not fold: each takes a placeholder, and the fifth is arcane. This
        // buff type prints a percent sign, which Additional does not.
        Check(
            "arcane resistance by [20%] Lasts for [5] seconds.",
            EffectType.Buff,
            "{4}",
            Buff(BuffEffectType.AdditionalProcentage, Resisting(5, 20))
        );
    }

    [Fact]
    public void SummonsListTheirFactorsUnlessDescribed()
    {
        var factors = new AttributesMultipliersDto { Health = 0.25f, Resistances = [new(ElementType.Fire, 0.5f)] };

        Check(
            "Has [40%] of the hero's base stats and an additional [25%] of the hero's total health and an additional [50%] of the hero's fire resistance. Lasts for [8] seconds.",
            EffectType.Summon,
            "Has {0}",
            new SummonEffectConfigDto
            {
                HeroStatHeritageMultiplier = 0.4f,
                HeroStatHeritageMultipliers = factors,
                SecondsAlive = 8,
            }
        );
        // Without a description the factors are appended as totals of the base value, so 0.25
        // reads as 125%. The template is not formatted for this type, and its {0} stays as it is.
        Check(
            "A {0} with [125%] of its base health with [150%] of its base fire resistance. Lasts for [0] seconds.",
            EffectType.SummonMob,
            "A {0}",
            new SummonMobEffectConfigDto { AttributeMultipliers = factors }
        );
        // An empty description, unlike a null one, already suppresses the factors.
        Check(
            "A wolf. Lasts for [0] seconds.",
            EffectType.SummonMob,
            "A wolf",
            new SummonMobEffectConfigDto { AttributeMultipliers = factors, Description = "" }
        );
    }

    [Fact]
    public void ASkillSkipsRepeatedProjectilesAndTextsThatRepeatTheWhole()
    {
        static ProjectileDataDto Projectile(string id, params string[] texts) =>
            new()
            {
                Id = id,
                Effects =
                [
                    .. texts.Select(text =>
                        Effect(EffectType.AreaOfEffectDamage, text, new AreaOfEffectDamageEffectConfigDto(Fire))
                    ),
                ],
            };

        var skill = new SkillDataDto
        {
            Projectiles = [Projectile("1", "A", "A"), Projectile("1", "X"), Projectile("2", "B", "B")],
        };

        // The first A is added and the second skipped, as it equals the whole text so far. X is
        // skipped because projectile id 1 was already seen. B differs from "A" and then from "AB",
        // so both are added.
        Assert.Equal("ABB", skill.GetFinalDescription());
    }

    private static EffectDataDto Effect(EffectType type, string template, object config) =>
        new()
        {
            Type = type,
            Description = template,
            EffectUniqueData = DtoConverter.ToByteArrayFromDto(config),
        };

    /// <summary>
    /// Every square bracket in the expected text becomes a color tag, so a literal bracket cannot
    /// be expected here.
    /// </summary>
    private static void Check(string expected, EffectType type, string template, object config) =>
        Assert.Equal(
            expected.Replace("[", "<color=#FFDE02>").Replace("]", "</color>"),
            Effect(type, template, config).GetEffectString()
        );
}
