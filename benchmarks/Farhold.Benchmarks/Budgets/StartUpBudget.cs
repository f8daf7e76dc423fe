using System.Text.RegularExpressions;
using Farhold.Engine;

namespace Farhold.Benchmarks.Budgets;

/// <summary>
/// From the start of a cold process, sandbox and all, to the first frame and to a returning player's prompt. Each is
/// a ratio to the start of a process that only opens the window and shows one cleared frame, timed between the
/// game's starts, so that a slow or busy machine moves both alike.
/// </summary>
internal sealed class StartUpBudget : IBudget
{
    private const int Starts = 5;

    /// <summary>A bare window's start on a quiet machine of the kind that set the goals, in milliseconds.</summary>
    private const double QuietBareStart = 80;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Seldom enough not to take a core from what is being measured.
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(200);

    public async Task<IReadOnlyList<Measurement>> Measure()
    {
        // The first start registers the account.
        using var returning = new GameProcess();
        await returning.Probe(ProbeScript.Start);

        List<(double FirstFrame, double Prompt, double Bare)> starts = [];
        for (var start = 0; start < Starts; start++)
            starts.Add(
                (
                    await TimeToFirstFrame(),
                    (await returning.Probe(ProbeScript.Start))[0] * 1000,
                    await GameProcess.TimeBareWindow()
                )
            );
        var bare = starts.Select(s => s.Bare).Median();
        return
        [
            new("Bare window's first frame after process start, median", bare, null, "ms"),
            Line("First frame after process start, median", starts.Select(s => s.FirstFrame).Median(), 700),
            Line("\"Tap to Start!\" after process start, median", starts.Select(s => s.Prompt).Median(), 2000),
        ];

        Measurement Line(string name, double milliseconds, double quietLimit) =>
            new(name, milliseconds / bare, Math.Round(quietLimit / QuietBareStart, 2), "x bare")
            {
                Note = $"{milliseconds / 1000:0.00} s",
            };
    }

    private static async Task<double> TimeToFirstFrame()
    {
        using var fresh = new GameProcess();
        using var game = fresh.StartExecutable();
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            using var poll = new PeriodicTimer(PollInterval);
            while (await poll.WaitForNextTickAsync(patience.Token) && !game.HasExited)
                if (Regex.Match(ReadLog(fresh.DataFolder), @"First frame after (\d+) ms") is { Success: true } line)
                    return int.Parse(line.Groups[1].Value);
            throw new InvalidOperationException("The game ended before its first frame.");
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync();
        }
    }

    private static string ReadLog(string folder)
    {
        var path = Path.Combine(folder, LogFile.FileName);
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
