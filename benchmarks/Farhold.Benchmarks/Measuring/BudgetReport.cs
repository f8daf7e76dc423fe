namespace Farhold.Benchmarks.Measuring;

/// <summary>Runs the budgets and prints each limit beside what was measured.</summary>
internal static class BudgetReport
{
    /// <summary>Runs the budgets whose class name contains the filter, and tells whether all were met.</summary>
    public static async Task<bool> Run(string filter)
    {
        var budgets = typeof(IBudget)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBudget)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name);

        Console.WriteLine($"CPU renderer at 540x960. Frames are timed by {WorkTimer.Description}.");
        var (met, missed) = (0, 0);
        foreach (var type in budgets)
        {
            Console.WriteLine($"\n{type.Name}");
            try
            {
                foreach (var measurement in await ((IBudget)Activator.CreateInstance(type)!).Measure())
                {
                    Console.WriteLine(Describe(measurement));
                    if (measurement.Limit is not null)
                        (measurement.Missed ? ref missed : ref met)++;
                }
            }
            catch (Exception failure)
            {
                Console.WriteLine($"  NOT MEASURED: {failure}");
                missed++;
            }
        }
        Console.WriteLine($"\n{met} met, {missed} missed");
        return met > 0 && missed == 0;
    }

    private static string Describe(Measurement measurement)
    {
        var figure = $"  {measurement.Name, -64} {measurement.Value, 10:0.##} {measurement.Unit, -7}";
        return measurement.Limit is { } limit
            ? $"{figure} at most {limit, -8:0.##} {(measurement.Missed ? "MISSED" : "ok")}"
            : figure;
    }
}
