using System.Diagnostics;
using Farhold.Desktop.Windowing;
using SkiaSharp;

namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// A process that only opens the game's window and shows one cleared frame in it: the least that a start can cost on
/// this machine, as a yardstick for the game's own start.
/// </summary>
internal static class BareWindow
{
    public const string Command = "bare-window";

    /// <summary>Prints the milliseconds from the start of the process to its one frame.</summary>
    public static void Run()
    {
        using var window = GameWindow.Open(new WindowOptions(RendererKind.Cpu, new(540, 960)));
        window.Show(window.Letterbox, static canvas => canvas.Clear(SKColors.Black));
        using var process = Process.GetCurrentProcess();
        Console.WriteLine((TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds);
    }
}
