using System.Globalization;

namespace Farhold.Desktop.Windowing;

/// <summary>The sizes that the window may have, in the display's own units.</summary>
internal static class WindowSize
{
    public const int LeastWidth = 180;
    public const int LeastHeight = 320;
    private const int LongestSide = 8192;

    /// <summary>How much of the display's usable height the window takes, leaving room for its title bar.</summary>
    private const float DisplayShare = 0.92f;

    public static string Limits => $"from {LeastWidth}x{LeastHeight} to {LongestSide}x{LongestSide}";

    public static SKSizeI? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && Side(width, LeastWidth) is { } across
        && Side(height, LeastHeight) is { } down
            ? new SKSizeI(across, down)
            : null;

    /// <summary>A portrait window without margins that fits the usable part of a display.</summary>
    public static SKSizeI For(SKSizeI display)
    {
        var room = Letterbox.Fit(new SKSizeI(display.Width, (int)(display.Height * DisplayShare))).Picture;
        // In whole steps of 9 by 16 the shape is exact, so not even a one-pixel margin shows.
        var steps = Math.Max(room.Height, LeastHeight) / 16;
        return new SKSizeI(9 * steps, 16 * steps);
    }

    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= least
        && side <= LongestSide
            ? side
            : null;
}
