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
        List<string> missedNames = [];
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
                    if (measurement.Missed)
                        missedNames.Add(measurement.Name);
                }
            }
            catch (Exception failure)
            {
                Console.WriteLine($"  NOT MEASURED: {failure}");
                missed++;
                missedNames.Add($"{type.Name}, not measured");
            }
        }
        Console.WriteLine($"\n{met} met, {missed} missed");
        foreach (var name in missedNames)
            Console.WriteLine($"  missed: {name}");
        return met > 0 && missed == 0;
    }

    private static string Describe(Measurement measurement)
    {
        var figure = $"  {measurement.Name, -64} {measurement.Value, 10:0.##} {measurement.Unit, -7}";
        var judged = measurement.Limit is { } limit
            ? $"{figure} at most {limit, -8:0.##} {(measurement.Missed ? "MISSED" : "ok"), -6}"
            : $"{figure} {"", -24}";
        return measurement.Note is { } note ? $"{judged} {note}" : judged;
    }
}
