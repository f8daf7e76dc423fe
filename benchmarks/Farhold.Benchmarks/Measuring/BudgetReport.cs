/*
 * Finds the budgets by reflection, has each measured in a child process and prints a verdict for
 * each figure that has a limit. Run starts this same program again through MeasureApart, with
 * OneCommand and the budget's name; in the child, MeasureHere does the measuring and writes JSON
 * to standard output, which the parent reads back. Describe lays out each line of the report.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// Runs the budgets and prints each limit beside what was measured. Each budget runs in a process of its own, so that
/// none measures the heap, the caches or the compiled code that an earlier one left behind.
/// </summary>
internal static class BudgetReport
{
    /// <summary>Runs one budget, named in full, and prints its measurements as JSON.</summary>
    public const string OneCommand = "budget";

    /// <summary>
    /// Plain JSON has no NaN or infinity, which a ratio can come to. Both processes use these
    /// options, so that what one writes the other can read.
    /// </summary>
    private static readonly JsonSerializerOptions Figures = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Runs the budgets whose class name contains the filter, and tells whether all were met.</summary>
    public static async Task<bool> Run(string filter)
    {
        // An interface counts as abstract, so the first test leaves out IBudget itself.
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
                foreach (var measurement in await MeasureApart(type.Name))
                {
                    Console.WriteLine(Describe(measurement));
                    // A figure without a limit is printed but counted on neither side.
                    if (measurement.Limit is not null)
                        (measurement.Missed ? ref missed : ref met)++;
                    if (measurement.Missed)
                        missedNames.Add(measurement.Name);
                }
            }
            catch (Exception failure)
            {
                // A budget that fails counts as one miss, and the budgets after it still run.
                Console.WriteLine($"  NOT MEASURED: {failure}");
                missed++;
                missedNames.Add($"{type.Name}, not measured");
            }
        }
        Console.WriteLine($"\n{met} met, {missed} missed");
        foreach (var name in missedNames)
            Console.WriteLine($"  missed: {name}");
        // At least one limit must have been met, so a filter that matches nothing does not pass as
        // a success.
        return met > 0 && missed == 0;
    }

    /// <summary>
    /// The parent parses everything on standard output as JSON, so a budget must not print there
    /// itself. The name has to match exactly one type, in the same case, and that type needs a
    /// constructor without parameters.
    /// </summary>
    public static async Task MeasureHere(string name)
    {
        var type = typeof(IBudget).Assembly.GetTypes().Single(type => type.Name == name);
        var measurements = await ((IBudget)Activator.CreateInstance(type)!).Measure();
        Console.Out.Write(JsonSerializer.Serialize(measurements, Figures));
    }

    private static async Task<IReadOnlyList<Measurement>> MeasureApart(string name)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Farhold.Benchmarks"),
            [OneCommand, name]
        )
        {
            RedirectStandardOutput = true,
        };
        using var budget = Process.Start(start)!;
        // Reading to the end comes before the wait, or a child with much to write would block on a
        // full pipe. Standard error is not redirected, so a child's failure shows in the parent's
        // console.
        var output = await budget.StandardOutput.ReadToEndAsync();
        await budget.WaitForExitAsync();
        return budget.ExitCode == 0
            ? JsonSerializer.Deserialize<Measurement[]>(output, Figures)!
            : throw new InvalidOperationException($"The budget's process ended with exit code {budget.ExitCode}.");
    }

    /// <summary>
    /// Fixed widths keep the figures in columns; where there is no limit, blanks take the place of
    /// the verdict.
    /// </summary>
    private static string Describe(Measurement measurement)
    {
        var figure = $"  {measurement.Name, -64} {measurement.Value, 10:0.##} {measurement.Unit, -7}";
        var judged = measurement.Limit is { } limit
            ? $"{figure} at most {limit, -8:0.##} {(measurement.Missed ? "MISSED" : "ok"), -6}"
            : $"{figure} {"", -24}";
        return measurement.Note is { } note ? $"{judged} {note}" : judged;
    }
}
