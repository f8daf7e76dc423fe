namespace Farhold.Game.App.Randomness;

/// <summary>The values of an enumeration, all of them or one at random.</summary>
public static class Enums
{
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static T[] GetValuesSkipFirst<T>()
        where T : struct, Enum => [.. GetValues<T>().Skip(1)];

    public static T RandomValue<T>(IRandomizer randomizer)
        where T : struct, Enum => GetValues<T>().RandomListItem(randomizer);

    public static T RandomValueSkipFirst<T>(IRandomizer randomizer)
        where T : struct, Enum => GetValuesSkipFirst<T>().RandomListItem(randomizer);
}
