/*
 * Turns the title into a single path and paints it in layers: glow, blurred shadow, stacked side
 * layers, then the face and its ornaments. Outline builds the path around a baseline at y 0, and
 * Paint shifts it so that its measured middle falls on the given point. The caller keeps ownership
 * of the typeface.
 */
namespace Farhold.Game.App.Splash.Painting;

/// <summary>Paints the game's name as bevelled gold, with its first and last letters raised.</summary>
internal static class TitlePainter
{
    private const float LetterSize = 132;
    private const float InitialSize = 184;
    private const int Depth = 7;

    private static readonly Brush Face = Brush.Down(0xfffffbe8, 0xffffe9a8, 0xffecbc5c, 0xffb87828, 0xffe8b458);

    /// <param name="at">The middle of the baseline.</param>
    public static void Paint(SKCanvas canvas, SKTypeface typeface, SKPoint at)
    {
        using var letters = Outline(typeface);
        var box = letters.TightBounds;
        using var placement = canvas.At(new SKPoint(at.X - box.MidX, at.Y));

        canvas.Oval(SKRect.Inflate(box, 110, 110), Brush.Glow(Dusk.Mauve.WithAlpha(110)));
        using (canvas.At(new SKPoint(0, Depth + 3)))
            canvas.Shape(letters, Brush.Line(Dusk.Shade.WithAlpha(210), 12).Blur(7));
        // Goes from the deepest layer to the shallowest, at offsets 7, 5, 3 and 1, darkening by
        // 0.56 down to 0.08. Strokes of 5 overlap at steps of 2, so the side looks solid.
        for (var layer = Depth; layer > 0; layer -= 2)
        {
            using var side = canvas.At(new SKPoint(0, layer));
            canvas.Shape(letters, Brush.Line(Palette.Sepia.Darker(layer * 0.08f), 5));
        }
        canvas.Shape(letters, Brush.Down(0xfffff3c4, 0xffa86c24, 0xff6c4014).Stroke(3.5f), Face);

        canvas.Divider(new SKPoint(box.MidX, 36), box.Width * 0.66f);
        canvas.Stud(new SKPoint(box.MidX, 36), 11);
        canvas.Sparkle(new SKPoint(box.Left + 22, box.Top + 3), 30, Dusk.Sunlight);
        canvas.Sparkle(new SKPoint(box.Right - 12, box.MidY + 18), 18, Dusk.Sunlight);
    }

    private static SKPath Outline(SKTypeface typeface)
    {
        // The large letters hang below the line, so that the ornament sits between them.
        const float Drop = (InitialSize - LetterSize) * 0.5f;
        using var builder = new SKPathBuilder();
        var x = 0f;
        foreach (
            var (text, size, y) in new[]
            {
                ("F", InitialSize, Drop),
                ("ARHOL", LetterSize, 0),
                ("D", InitialSize, Drop),
            }
        )
        {
            using var font = new SKFont(typeface, size);
            using var glyphs = font.GetTextPath(text, new SKPoint(x, y));
            builder.AddPath(glyphs);
            // Closes the gap between the three runs by 6 units; letters within a run keep the
            // font's own spacing.
            x += font.MeasureText(text) - 6;
        }
        return builder.Detach();
    }
}
