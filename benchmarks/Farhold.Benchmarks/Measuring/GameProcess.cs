using System.Diagnostics;

namespace Farhold.Benchmarks.Measuring;

/// <summary>Starts games in processes of their own, unseen and unheard, on one temporary data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("farhold-").FullName;

    public Process StartExecutable() =>
        Start("farhold", "--data", DataFolder, "--renderer", "cpu", "--size", "540x960");

    /// <summary>The figures that the script prints.</summary>
    public async Task<double[]> Probe(ProbeScript script)
    {
        using var probe = Start("Farhold.Benchmarks", GameProbe.Command, $"{script}", DataFolder);
        var output = await probe.StandardOutput.ReadToEndAsync();
        await probe.WaitForExitAsync();
        return probe.ExitCode == 0
            ? [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)]
            : throw new InvalidOperationException($"The game ended with exit code {probe.ExitCode}.");
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["SDL_VIDEO_DRIVER"] = "dummy" },
            }
        )!;
}
