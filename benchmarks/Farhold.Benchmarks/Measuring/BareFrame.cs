using SkiaSharp;

namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// The least that a drawn frame costs in this process: clearing a screen's worth of pixels and copying them out, as a
/// window would be handed them. Budgets whose figures follow the machine's speed are stated as ratios to it.
/// </summary>
internal sealed class BareFrame
{
    /// <summary>A bare frame's median on a quiet machine of the kind that set the goals in milliseconds.</summary>
    public const double QuietMilliseconds = 0.1;

    private const int Frames = 200;

    private readonly List<double> _times = [];

    /// <summary>Times a round of bare frames; rounds taken before and after the work share one median.</summary>
    public void Time(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shown = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        for (var frame = 0; frame < Frames; frame++)
        {
            var timer = new WorkTimer();
            surface.Canvas.Clear(SKColors.Black);
            surface.ReadPixels(shown.Info, shown.GetPixels(), shown.RowBytes, 0, 0);
            _times.Add(timer.Milliseconds);
        }
    }

    public double Milliseconds => _times.Median();

    /// <summary>The most that a figure may be, as a ratio to the bare frame, for a limit set on a quiet machine.</summary>
    public static double Limit(double quietMilliseconds) => Math.Round(quietMilliseconds / QuietMilliseconds, 1);

    public Measurement Line(string name, double milliseconds, double quietLimit) =>
        new(name, milliseconds / Milliseconds, Limit(quietLimit), "x bare")
        {
            Note = $"{milliseconds:0.###} ms, bare frame {Milliseconds:0.###} ms",
        };
}
