namespace Farhold.Game.App.Randomness;

/// <summary>The random picks of <see cref="Enums"/>, with any value standing for its type.</summary>
public static class EnumExtensions
{
    public static T RandomValue<T>(this T enumType, IRandomizer randomizer)
        where T : struct, Enum => Enums.RandomValue<T>(randomizer);

    public static T RandomValueSkipFirst<T>(this T enumType, IRandomizer randomizer)
        where T : struct, Enum => Enums.RandomValueSkipFirst<T>(randomizer);
}
