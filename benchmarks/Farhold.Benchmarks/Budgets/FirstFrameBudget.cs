/*
 * Launches the built game several times, each in a fresh temporary data folder, and takes the
 * median of the times it reports. TimeToFirstFrame polls the log until the first-frame line
 * appears, then kills the process and deletes the folder. The figure is the one the game wrote, so
 * the polling interval does not round it.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Farhold.Engine;

namespace Farhold.Benchmarks.Budgets;

/// <summary>Starts the real executable, sandbox and all, and reads from its log when the game's first frame was shown.</summary>
internal sealed class FirstFrameBudget : IBudget
{
    private const int Runs = 7;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Seldom enough not to take a core from what is being measured.
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(200);

    public async Task<IReadOnlyList<Measurement>> Measure()
    {
        var times = new List<int>();
        for (var run = 0; run < Runs; run++)
            times.Add(await TimeToFirstFrame());
        // Seven runs have a true middle, index 3 of the sorted times.
        return [new("First frame after process start, median", times.Order().ElementAt(Runs / 2), 700, "ms")];
    }

    private static async Task<int> TimeToFirstFrame()
    {
        // An empty folder for each run keeps an earlier run's log line from being matched.
        var folder = Directory.CreateTempSubdirectory("farhold-startup-").FullName;
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "farhold"),
            ["--data", folder, "--renderer", "cpu", "--size", "540x960"]
        );
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY"))
            start.Environment["SDL_VIDEO_DRIVER"] = "dummy";

        using var game = Process.Start(start)!;
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            using var poll = new PeriodicTimer(PollInterval);
            // When patience runs out this wait throws OperationCanceledException, so the exception
            // below is reached only if the game has exited.
            while (await poll.WaitForNextTickAsync(patience.Token) && !game.HasExited)
                if (Regex.Match(ReadLog(folder), @"First frame after (\d+) ms") is { Success: true } line)
                    return int.Parse(line.Groups[1].Value);
            throw new InvalidOperationException("The game ended before its first frame.");
        }
        finally
        {
            game.Kill();
            // The process must be gone before its folder is deleted, as it may still hold files
            // there.
            await game.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string ReadLog(string folder)
    {
        var path = Path.Combine(folder, LogFile.FileName);
        if (!File.Exists(path))
            return "";

        // The game may still have the log open for writing, so sharing must allow that.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
