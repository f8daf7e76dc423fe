namespace Farhold.Benchmarks.Budgets;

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

        var allMet = true;
        foreach (var type in budgets)
        {
            foreach (var measurement in await ((IBudget)Activator.CreateInstance(type)!).Measure())
            {
                Console.WriteLine(Describe(measurement));
                allMet &= !measurement.Missed;
            }
        }
        return allMet;
    }

    private static string Describe(Measurement measurement)
    {
        var figure = $"{measurement.Name, -64} {measurement.Value, 10:0.###} {measurement.Unit, -6}";
        return measurement.Limit is { } limit
            ? $"{figure} at most {limit, -8:0.###} {(measurement.Missed ? "MISSED" : "ok")}"
            : figure;
    }
}
