/*
 * Draws a pointing glove and a tap ring as two sprites of 200 by 200. PaintGlove lays blurred
 * shadow, hand, seams and cuff over one another in that order. Its path strings share one origin,
 * the middle of the top edge, so they must be moved together.
 */
namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The tutorial's gloved hand, and the ring that spreads where it taps.</summary>
internal static class HandSprites
{
    /// <summary>It points up, with the fingertip in the middle of the top edge.</summary>
    public static readonly Sprite Glove = new(200, 200, PaintGlove) { Bleed = 20 };

    public static readonly Sprite Ripple = Painted.Picture(
        200,
        200,
        (canvas, box) =>
            canvas.Disc(
                box.Middle(),
                84,
                Brush.Line(Palette.GoalOpen.WithAlpha(170), 14).Blur(5),
                Brush.Line(Palette.Cream, 5)
            )
    );

    private const string Hand =
        "M-14 18a14 14 0 0 1 28 0V66Q26 54 39 70Q54 62 62 80Q80 76 82 98V122Q82 146 64 164H-4"
        + "Q-22 146-44 112Q-54 94-42 88Q-30 84-14 108Z";
    private const string Seams = "M14 66V92M39 70V96M62 80V100M-14 108V120M18 122L20 146M38 122V146M57 122L54 146";
    private const string Cuff = "M-8 158H68L78 192Q30 202-18 192Z";

    private static void PaintGlove(SKCanvas canvas, SKRect box)
    {
        using var placement = canvas.At(new(box.MidX, 0));
        // The shadow's shift of 4 and 6 ends with this block, so the glove itself stays on the
        // fingertip's origin.
        using (canvas.At(new(4, 6)))
            canvas.Shape(Hand + Cuff, Palette.Shadow.Blur(6));
        canvas.Inked(
            Hand,
            Brush.Down(SKColors.White, Palette.Cream, 0xffd8c098),
            Brush.Across(0x003d2812, 0x003d2812, 0x403d2812)
        );
        canvas.Shape(Seams, Brush.Line(Palette.Sepia.WithAlpha(150), 3.5f));
        // Painted after the hand because it starts at y 158 and hides the hand's lower edge at
        // 164.
        canvas.Inked(Cuff, Palette.Gold);
        canvas.Disc(new(30, 178), 8, Brush.Line(Palette.Ink, 5), Icons.Vivid(Hues.Blood));
    }
}
