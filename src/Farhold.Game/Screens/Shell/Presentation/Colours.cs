/*
 * Maps game enums to colours through one overload per enum, with no state beyond a shared yellow.
 * Rarity and hero class give hex strings, the form that Wording.Coloured puts into rich text,
 * while the others give Colour values. Apart from rarity, an unlisted value falls back to a
 * neutral white or grey.
 */
namespace Farhold.Game.Screens.Shell.Presentation;

/// <summary>The colours that tell the player what kind of thing they are looking at.</summary>
internal static class Colours
{
    private static readonly Colour WarmYellow = Colour.FromBytes(255, 235, 4);

    /// <summary>
    /// Gives null for a rarity outside the list, so a caller must be ready for no colour. With
    /// darken set, the same hue comes in a deeper shade.
    /// </summary>
    public static string? Of(Rarity rarity, bool darken) =>
        rarity switch
        {
            Rarity.Trash => darken ? "#636258" : "#888777",
            Rarity.Ordinary => darken ? "#B3B2A3" : "#eeedd8",
            Rarity.Common => darken ? "#00873A" : "#06ce5b",
            Rarity.Rare => darken ? "#025D87" : "#008aca",
            Rarity.Epic => darken ? "#65309A" : "#a85df3",
            Rarity.Magic => darken ? "#2391A2" : "#32ddf6",
            Rarity.Legendary => darken ? "#A67011" : "#FF9100",
            _ => null,
        };

    public static string Of(HeroClass heroClass) =>
        heroClass switch
        {
            HeroClass.FlameWeaver => "#E32F10",
            HeroClass.NightHunter => "#5BE3C7",
            HeroClass.Banshee => "#CB5BAA",
            HeroClass.Savage => "#FFBC2B",
            _ => "#ffffff",
        };

    public static Colour Of(EffectGrade grade) =>
        grade switch
        {
            EffectGrade.Mixed => WarmYellow,
            EffectGrade.Buff => Colour.Green,
            EffectGrade.Debuff => Colour.Red,
            _ => Colour.White,
        };

    /// <summary>
    /// Physical and Fire share red, so the colour alone does not tell these two apart.
    /// </summary>
    public static Colour Of(ElementType element) =>
        element switch
        {
            ElementType.Physical or ElementType.Fire => Colour.Red,
            ElementType.Water => Colour.Blue,
            ElementType.Nature => Colour.Green,
            ElementType.Arcane => new Colour(0, 1, 1),
            ElementType.Shadow => new Colour(1, 0, 1),
            ElementType.Chaos => WarmYellow,
            _ => Colour.White,
        };

    /// <summary>
    /// The first case ignores the difficulty: Hard with isDynamic false is yellow, and Hard with
    /// isDynamic true is violet.
    /// </summary>
    public static Colour Of(QuestDifficulty difficulty, bool isDynamic) =>
        difficulty switch
        {
            _ when !isDynamic => Colour.Yellow,
            QuestDifficulty.Unknown => Colour.White,
            QuestDifficulty.Easy => new Colour(0.02f, 0.8f, 0.35f),
            QuestDifficulty.Normal => new Colour(0, 0.54f, 0.79f),
            QuestDifficulty.Hard => new Colour(0.65f, 0.36f, 0.95f),
            _ => Colour.Grey,
        };
}
