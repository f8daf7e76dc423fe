/*
 * Picks a reading by its rank in a sorted copy, without interpolating.
 */
namespace Farhold.Benchmarks.Measuring;

/// <summary>Sums up a series of readings.</summary>
internal static class Statistics
{
    public static double Median(this IEnumerable<double> readings) => readings.Percentile(50);

    public static double Percentile(this IEnumerable<double> readings, int percent)
    {
        double[] sorted = [.. readings.Order()];
        // Four readings give a median at index 4 * 50 / 100 = 2, the upper middle one. No
        // readings, or a percent of 100, throws.
        return sorted[sorted.Length * percent / 100];
    }
}
