using Farhold.Game.Art;

namespace Farhold.Desktop.Windowing;

/// <summary>The game's emblem in the title bar and the task list: a golden keep on a dark tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    // Drawn here and not taken from the icon catalogue, which is too large to read before the first frame.
    private const string Keep =
        "M26 100V52h7v6h6v-6h7v14h4V34h7v6h3.5v-6h7v6H71v-6h7v32h4V52h7v6h6v-6h7v48H72V86a8 8 0 0 0-16 0v14z";
    private const string Pennant = "M63 34V14l17 5.5L65 25v9z";
    private const string ArrowSlit = "M61 62V53a3 3 0 0 1 6 0v9z";

    public static void Apply(SDL_Window* window)
    {
        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var info = new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        Paint(surface.Canvas);
        surface.ReadPixels(info, icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Paint(SKCanvas canvas)
    {
        canvas.Box(SKRect.Create(Side, Side).Inset(4), 24, Palette.Slate, Brush.Line(Palette.Brass, 4));
        canvas.Translate(0, 4);
        canvas.Shape(Pennant, Palette.Copper);
        canvas.Shape(Keep, Brush.Line(Palette.Ink, 6), Palette.Gold);
        canvas.Shape(ArrowSlit, Palette.Ink);
    }
}
