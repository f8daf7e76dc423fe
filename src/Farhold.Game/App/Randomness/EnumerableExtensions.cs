namespace Farhold.Game.App.Randomness;

/// <summary>A weighted choice.</summary>
public static class EnumerableExtensions
{
    /// <summary>Picks each item with a chance in proportion to its weight; one of weight 0 is never picked.</summary>
    public static T GetRandomWeightedItem<T>(this IEnumerable<WeightItem<T>> items, IRandomizer randomizer)
    {
        var candidates = items.ToList();
        var total = candidates.Sum(candidate => candidate.Weight);
        if (total > 0)
        {
            var draw = randomizer.Next(total);
            var runningSum = 0;
            foreach (var (item, weight) in candidates)
            {
                runningSum += weight;
                if (runningSum > draw)
                    return item;
            }
        }
        throw new InvalidOperationException("Failed to find a weight item");
    }
}
