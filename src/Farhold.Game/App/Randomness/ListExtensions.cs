namespace Farhold.Game.App.Randomness;

/// <summary>An even choice from a list.</summary>
public static class ListExtensions
{
    public static T RandomListItem<T>(this IReadOnlyList<T> list, IRandomizer randomizer) =>
        list[randomizer.Next(list.Count)];
}
