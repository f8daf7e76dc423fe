/*
 * Starts programs that lie beside the running benchmarks and turns what they print into numbers.
 * Probe and TimeBareWindow wait for their process to end and throw if its exit code is not 0,
 * while StartExecutable hands over a running process that the caller must end and dispose. Games
 * started through one instance share its data folder, so a later one finds what an earlier one
 * left there.
 */
using System.Diagnostics;
using Farhold.Desktop.Windowing;

namespace Farhold.Benchmarks.Measuring;

/// <summary>Starts games in processes of their own, unheard, on one temporary data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("farhold-").FullName;

    public Process StartExecutable() =>
        Start("farhold", null, "--data", DataFolder, "--renderer", "cpu", "--size", "540x960");

    /// <summary>The milliseconds that a process which only opens the window takes to show its first frame.</summary>
    public static async Task<double> TimeBareWindow()
    {
        using var bare = Start("Farhold.Benchmarks", null, BareWindow.Command);
        // Reading to the end comes before waiting for the exit: a child that fills the pipe while
        // nobody reads would block and never end.
        var output = await bare.StandardOutput.ReadToEndAsync();
        await bare.WaitForExitAsync();
        return bare.ExitCode == 0
            ? double.Parse(output)
            : throw new InvalidOperationException($"The bare window ended with exit code {bare.ExitCode}.");
    }

    /// <summary>The figures that the script prints. Without a display the game runs unseen.</summary>
    public async Task<double[]> Probe(
        ProbeScript script,
        RendererKind renderer = RendererKind.Cpu,
        VirtualDisplay? display = null
    )
    {
        // The order must match the probe case in Program.cs, which parses both enums back from
        // their names.
        using var probe = Start(
            "Farhold.Benchmarks",
            display,
            GameProbe.Command,
            $"{script}",
            $"{renderer}",
            DataFolder
        );
        var output = await probe.StandardOutput.ReadToEndAsync();
        await probe.WaitForExitAsync();
        // One number per line, in the order GameProbe printed them; callers tell the figures apart
        // by position alone.
        return probe.ExitCode == 0
            ? [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)]
            : throw new InvalidOperationException($"The game ended with exit code {probe.ExitCode}.");
    }

    /// <summary>
    /// The games started here should have ended by now, as they work in this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private static Process Start(string program, VirtualDisplay? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (display is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        else
        {
            // The child inherits this process's environment. WAYLAND_DISPLAY is removed so that
            // SDL cannot open its window on a Wayland session instead of the given X display.
            start.Environment["DISPLAY"] = display.Name;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        return Process.Start(start)!;
    }
}
