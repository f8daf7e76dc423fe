namespace Farhold.Desktop.Windowing;

/// <summary>Where the portrait picture lies in a window of any shape, in whole pixels from the top left.</summary>
internal readonly record struct Letterbox(SKSizeI Window, SKRectI Picture)
{
    private const float Aspect = ScreenInfo.ReferenceWidth / ScreenInfo.ReferenceHeight;

    public static Letterbox Fit(SKSizeI window)
    {
        var width = Math.Max(1, Math.Min(window.Width, Maths.RoundToInt(window.Height * Aspect)));
        var height = Math.Max(1, Math.Min(window.Height, Maths.RoundToInt(window.Width / Aspect)));
        return new(window, SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>From the window's units, y down, to the game's screen: pixels of the picture, y up.</summary>
    public Vector2 ToScreen(Vector2 point, float pixelDensity) =>
        new(point.X * pixelDensity - Picture.Left, Picture.Bottom - point.Y * pixelDensity);
}
