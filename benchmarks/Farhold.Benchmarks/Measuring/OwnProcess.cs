using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// Marks a budget that is measured in a process of its own, so that what earlier budgets left in this one's memory
/// does not count towards its figures.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class OwnProcessAttribute : Attribute
{
    public const string Command = "own-process";

    public static bool IsOn(Type budget) => budget.IsDefined(typeof(OwnProcessAttribute));

    /// <summary>Measures the budget in a new process of the benchmarks, and reads back its figures.</summary>
    public static async Task<IReadOnlyList<Measurement>> Measure(Type budget)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Farhold.Benchmarks"))
        {
            ArgumentList = { Command, budget.Name },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        var figures = output.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last]
            ? JsonSerializer.Deserialize<List<Measurement>>(last)
            : null;
        return process.ExitCode == 0 && figures is not null
            ? figures
            : throw new InvalidOperationException($"{budget.Name} ended with exit code {process.ExitCode}.");
    }

    /// <summary>In the new process: measures the budget here, and prints its figures on one line.</summary>
    public static async Task Run(string name)
    {
        var budget = Assembly.GetExecutingAssembly().GetTypes().Single(type => type.Name == name);
        var figures = await ((IBudget)Activator.CreateInstance(budget)!).Measure();
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
