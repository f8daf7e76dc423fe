/*
 * Converts a unit's whole-number ratings into percentages for its level. AttributeConverter calls
 * a getter for each rating; those for attack speed, critical chance, armor, dodge, piercing and
 * resistance pass their own growth and cap to Saturate, which takes the level's effect from
 * LevelFactor. Regeneration has a formula of its own, and movement speed passes through unchanged.
 * GetArmorRating goes the other way, from percentage to rating. The class keeps no state, so calls
 * may come in any order.
 */
using ClientInterface.Generated;

namespace Utils;

/// <summary>
/// Turns attribute ratings into percentages, on curves that level off and that fall with the unit's level. The results
/// must match the server's to the bit, so every cast between float and double here is deliberate.
/// </summary>
public class AttributeBalancer
{
    private const float Steepness = -0.015f;
    /// <summary>
    /// The reciprocal of Steepness, rounded to four decimals: 1 / -0.015 = -66.6667. The two must
    /// change together, or GetArmorRating no longer undoes GetArmorPercentage.
    /// </summary>
    private const double InverseSteepness = -66.6667;
    private const double LevelGrowth = 1.04;
    private const double ArmorLevelGrowth = 1.05;
    private const double DodgeLevelGrowth = 1.06;
    private const float RegenerationLevelGrowth = 1.1f;
    private const float ArmorCap = 81;

    /// <summary>Greed and the experience modifier are not carried over; the weapon is shared, not copied.</summary>
    public static CalculatedAttributesDto AttributeConverter(AttributesDto normalStats, int allyLevel) =>
        new()
        {
            Attack = normalStats.Attack,
            Health = normalStats.Health,
            AttackSpeedPercentage = GetAttackSpeedPercentage(normalStats.AttackSpeed, allyLevel),
            CriticalChancePercentage = GetCriticalPercentage(normalStats.CriticalChance, allyLevel),
            ArmorPercentage = GetArmorPercentage(normalStats.Armor, allyLevel),
            DodgePercentage = GetDodgePercentage(normalStats.Dodge, allyLevel),
            MovementSpeedPercentage = GetMovementSpeedPercentage(normalStats.MovementSpeed, allyLevel),
            PiercingPercentage = GetPiercingPercentage(normalStats.Piercing, allyLevel),
            RegenerationPercentage = GetRegenerationPercentage(normalStats.Regeneration, allyLevel),
            Resistances = GetResistancesPercentage(normalStats.Resistances, allyLevel),
            Weapon = normalStats.Weapon,
        };

    public static float GetAttackSpeedPercentage(int attackSpeedRating, int allyLevel) =>
        Saturate(attackSpeedRating, allyLevel, LevelGrowth, cap: 80);

    public static float GetCriticalPercentage(int criticalRating, int allyLevel) =>
        Saturate(criticalRating, allyLevel, LevelGrowth, cap: 50);

    public static float GetArmorPercentage(int armorRating, int allyLevel) =>
        Saturate(armorRating, allyLevel, ArmorLevelGrowth, ArmorCap);

    public static float GetDodgePercentage(int dodgeRating, int allyLevel) =>
        Saturate(dodgeRating, allyLevel, DodgeLevelGrowth, cap: 50);

    public static float GetPiercingPercentage(int piercingRating, int allyLevel) =>
        Saturate(piercingRating, allyLevel, LevelGrowth, cap: 80);

    public static float GetResistancePercentage(int resistanceRating, int allyLevel) =>
        Saturate(resistanceRating, allyLevel, LevelGrowth, cap: 100);

    public static CalculatedResistanceDto GetResistancePercentage(ResistanceDto resistance, int allyLevel) =>
        new(resistance.Type, GetResistancePercentage(resistance.Amount, allyLevel));

    public static List<CalculatedResistanceDto> GetResistancesPercentage(
        List<ResistanceDto> resistancesRatings,
        int allyLevel
    ) => resistancesRatings.ConvertAll(resistance => GetResistancePercentage(resistance, allyLevel));

    /// <summary>Half the rating at level 1, and about a tenth less with each further level.</summary>
    public static float GetRegenerationPercentage(int regenerationRating, int allyLevel)
    {
        // Linear in the rating and without a cap, unlike the Saturate curves: a rating of 100
        // gives 50 at level 1 and 100 / 2.2 = 45.45 at level 2.
        var growth = (float)Math.Pow(RegenerationLevelGrowth, allyLevel - 1f);
        return regenerationRating / (growth + growth);
    }

    public static int GetMovementSpeedPercentage(int movementSpeed, int allyLevel) => movementSpeed;

    /// <summary>The inverse of <see cref="GetArmorPercentage"/>. Anything within 1 of the cap counts as 1 below it.</summary>
    public static int GetArmorRating(float armorPercentage, int allyLevel)
    {
        // At least 1 must remain, as the logarithm of 0 is not finite. At level 1 this limits the
        // rating to ln(1 / 81) * -66.6667 = 292.96, cut to 292.
        var remaining = Math.Max(ArmorCap - Math.Max(armorPercentage, 0), 1);
        var exponent = Math.Log(remaining * (1 / ArmorCap)) / Math.Log(Math.E);
        return (int)(exponent * InverseSteepness / LevelFactor(allyLevel, ArmorLevelGrowth));
    }

    /// <summary>
    /// NaN fails both comparisons and comes back unchanged.
    /// </summary>
    public static float Clamp(float value, float min, float max) =>
        value > max ? max
        : value < min ? min
        : value;

    private static float Saturate(int rating, int level, double growth, double cap)
    {
        // The product is a float, widened only for Math.Pow. An armor rating of 100 at level 1
        // gives the exponent -1.5 and (1 - 0.2231) * 81 = 62.9; at level 11 the factor 0.6139
        // lowers that to 48.7.
        var exponent = rating * LevelFactor(level, growth) * Steepness;
        return (float)((1.0 - Math.Pow(Math.E, exponent)) * cap);
    }

    /// <summary>
    /// Is 1 at level 1 and shrinks above it. Rounding to float here gives Saturate and
    /// GetArmorRating the same factor.
    /// </summary>
    private static float LevelFactor(int level, double growth) => (float)(1.0 / Math.Pow(growth, level - 1));
}
