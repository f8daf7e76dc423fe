/*
 * Describes the attributes of the sheet as data, so that code which walks All can treat them
 * alike. Each entry carries two functions: Rating picks the hero's points from AttributesDto, and
 * Show formats the outcome from CalculatedAttributesDto. Attack and Health stand alone, while the
 * others are grouped into Chances and Resistances. The resistances are built by one method from
 * their element, as they differ in nothing but that and their emblem.
 */
namespace Farhold.Game.Screens.Hero.Sheet;

/// <summary>One line of the attribute sheet: its keys, its words and its look.</summary>
/// <param name="Rating">The points that the hero has in it.</param>
/// <param name="Show">What those points come to, as it is written on the sheet.</param>
internal sealed record HeroAttribute(
    string Name,
    string Key,
    string IconKey,
    string Description,
    Face Emblem,
    Func<AttributesDto, int> Rating,
    Func<CalculatedAttributesDto, string> Show
) : StatLabel(Name, Key, IconKey, Emblem)
{
    /// <summary>
    /// Attack and Health are written as plain numbers with at most seven significant digits, so
    /// 1234.5 stays "1234.5". They have no percent sign, unlike the entries in the two groups.
    /// </summary>
    public static readonly HeroAttribute Attack = new(
        "Attack",
        "Attack",
        "AttackIcon",
        "Increases damage done by skills and normal attacks",
        new("crossed-swords", Hues.Fire),
        points => points.Attack,
        result => $"{result.Attack:G7}"
    );

    public static readonly HeroAttribute Health = new(
        "Health",
        "Health",
        "HealthIcon",
        "Increases the total health of the hero",
        new("hearts", Hues.Blood),
        points => points.Health,
        result => $"{result.Health:G7}"
    );

    /// <summary>
    /// The percentages are taken as they come: the percent sign stands outside the format, so
    /// nothing is multiplied by 100. With one decimal, 5 becomes "5.0%". Movement speed is rounded
    /// to a whole number instead, so 12.6 becomes "13%".
    /// </summary>
    public static readonly HeroAttribute[] Chances =
    [
        new(
            "Critical Strike",
            "StatCrit",
            "CritIcon",
            "Increases chance of landing a Critical Strike",
            new("bullseye", Hues.Gilt),
            points => points.CriticalChance,
            result => $"{result.CriticalChancePercentage:0.0}%"
        ),
        new(
            "Attack Speed",
            "StatAttackspeed",
            "AttackSpeedIcon",
            "Reduces the time between attacks",
            new("sands-of-time", Hues.Gilt),
            points => points.AttackSpeed,
            result => $"{result.AttackSpeedPercentage:0.0}%"
        ),
        new(
            "Piercing",
            "StatPiercing",
            "PiercingIcon",
            "The amount of armor ignored by your physical attacks",
            new("armor-punch", Hues.Gilt),
            points => points.Piercing,
            result => $"{result.PiercingPercentage:0.0}%"
        ),
        new(
            "Armor",
            "StatArmor",
            "ArmorIcon",
            "Reduces damage taken by physical attacks",
            new("shield", Hues.Iron),
            points => points.Armor,
            result => $"{result.ArmorPercentage:0.0}%"
        ),
        new(
            "Dodge",
            "StatDodge",
            "DodgeIcon",
            "Increases chance of avoiding physical attacks",
            new("dodging", Hues.Iron),
            points => points.Dodge,
            result => $"{result.DodgePercentage:0.0}%"
        ),
        new(
            "Movement Speed",
            "StatMovement",
            "MovementIcon",
            "Reduces traveling time in the world map",
            new("wingfoot", Hues.Iron),
            points => points.MovementSpeed,
            result => $"{result.MovementSpeedPercentage:0}%"
        ),
    ];

    /// <summary>
    /// Names and keys come from the element's enum name. Fire gives "Fire Resistance", the key
    /// "StatFire", the icon key "FireResistIcon" and a description that ends in "fire skills".
    /// Renaming an enum member would change all of these. An element without an entry has 0 points
    /// and reads "0%".
    /// </summary>
    public static readonly HeroAttribute[] Resistances =
    [
        Resistance(ElementType.Fire, new("flame", Hues.Fire)),
        Resistance(ElementType.Arcane, new("magic-swirl", Hues.Arcane)),
        Resistance(ElementType.Nature, new("oak-leaf", Hues.Nature)),
        Resistance(ElementType.Water, new("water-drop", Hues.Water)),
        Resistance(ElementType.Shadow, new("evil-moon", Hues.Shadow)),
        Resistance(ElementType.Light, new("sun", Hues.Light)),
    ];

    /// <summary>
    /// Fourteen entries in a fixed order: attack, health, the six chances and the six resistances.
    /// The sequence is built at each read, but the entries in it are the same shared instances.
    /// </summary>
    public static IEnumerable<HeroAttribute> All => [Attack, Health, .. Chances, .. Resistances];

    // An element that the server leaves out is not resisted.
    private static HeroAttribute Resistance(ElementType element, Face emblem) =>
        new(
            $"{element} Resistance",
            $"Stat{element}",
            $"{element}ResistIcon",
            $"Reduces damage taken from {element.ToString().ToLowerInvariant()} skills",
            emblem,
            points => points.Resistances.Find(entry => entry.Type == element)?.Amount ?? 0,
            result => $"{result.Resistances.Find(entry => entry.Type == element)?.Amount ?? 0:0}%"
        );
}
