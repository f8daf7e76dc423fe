using System.Diagnostics;

namespace Farhold.Benchmarks.Budgets;

/// <summary>Times a returning player's way from the start of a cold process to the start prompt.</summary>
public sealed class StartUpBudget : IBudget
{
    private const int Starts = 3;

    public async Task<IReadOnlyList<Measurement>> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("farhold-");
        try
        {
            // The first start registers the account.
            await TimeOneStart(folder.FullName);
            var times = new List<double>();
            for (var start = 0; start < Starts; start++)
                times.Add(await TimeOneStart(folder.FullName));
            return
            [
                new(
                    "Start-up: process start to \"Tap to Start!\", median",
                    times.Order().ElementAt(Starts / 2),
                    2,
                    "s"
                ),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<double> TimeOneStart(string dataFolder)
    {
        var program = typeof(StartUpProbe).Assembly.Location;
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(
            new ProcessStartInfo("dotnet", [program, StartUpProbe.Command, dataFolder])
            {
                RedirectStandardOutput = true,
                // The executable is built without it too.
                Environment = { ["DOTNET_TieredPGO"] = "0" },
            }
        )!;
        var line = await probe.StandardOutput.ReadLineAsync();
        var seconds = watch.Elapsed.TotalSeconds;
        await probe.WaitForExitAsync();
        return line == StartUpProbe.Arrived
            ? seconds
            : throw new InvalidOperationException($"The game did not start: {line}");
    }
}
