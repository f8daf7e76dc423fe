/*
 * Picks a random element by cumulative weight: the index method draws a number below the total and
 * walks the list until the running sum exceeds it.
 */
namespace Common.Extensions;

/// <summary>Draws from a list, each element as often as its weight says.</summary>
public static class ListHelpers
{
    public static T GetWeightedRandom<T>(this IReadOnlyList<T> list, Random random, Func<T, int> weightFunc) =>
        list[GetWeightedRandomIndex(list, random, weightFunc)];

    /// <exception cref="InvalidOperationException">The weights add up to 0.</exception>
    public static int GetWeightedRandomIndex<T>(this IReadOnlyList<T> list, Random random, Func<T, int> weightFunc)
    {
        var total = list.Sum(weightFunc);
        var target = random.Next(total);

        var sum = 0;
        for (var index = 0; index < list.Count; index++)
        {
            sum += weightFunc(list[index]);
            // With weights 2, 0 and 3, targets 0 and 1 give index 0, and 2 to 4 give index 2. The
            // strict comparison keeps a zero weight from being drawn.
            if (target < sum)
                return index;
        }

        throw new InvalidOperationException(
            $"GetWeightedRandomIndex - Shouldn't happen: {string.Join(", ", list)}\n"
                + $"{string.Join(", ", list.Select(weightFunc))}\ntotal:{total}\ntarget:{target}"
        );
    }
}
