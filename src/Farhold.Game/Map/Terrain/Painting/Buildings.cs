/*
 * Draws a house, a ring of standing stones and a lighthouse as layers of vector shapes, from the
 * back to the front. Heights are negative, as y grows downwards. Cottage varies the size and roof
 * and leaves the drawing to House, while the other two look the same every time.
 */
namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Houses, painted around the middle of their front wall's foot. A cell is 100 units wide.</summary>
internal static class Buildings
{
    private static readonly SKColor[] Roofs = [0xffc8503c, 0xffd8a850, 0xff5c7ca8, 0xffb86838];
    private static readonly Brush Outline = Brush.Line(0xff2c1c14, 6);
    private static readonly Brush Beams = Brush.Line(0xff68421f, 4);

    /// <summary>
    /// The scale stays on the canvas afterwards, so the caller has to save and restore it. Size is
    /// drawn before roof colour; swapping the two changes the cottages that a given seed yields.
    /// </summary>
    public static void Cottage(SKCanvas canvas, Random random)
    {
        canvas.Scale(random.Between(1, 1.15f));
        House(canvas, 0xfff4e4c0, Roofs[random.Next(Roofs.Length)]);
    }

    /// <summary>
    /// The order matters: the roof overhangs both walls and hides their upper edges, and the
    /// chimney stands on the roof. The side wall reuses the front's colour, mixed darker, to look
    /// turned from the light.
    /// </summary>
    public static void House(SKCanvas canvas, SKColor wall, SKColor roof)
    {
        canvas.CastShadow(150);
        canvas.Shape("M4 4V-46H62V-4Z", Outline, wall.Mix(0xff585070, 0.4f));
        canvas.Shape("M-58 0V-46L-27-86L4-46V4Z", Outline, Brush.Down(wall, wall.Darker(0.12f)));
        canvas.Shape("M-56-44H2M-27-82V-44", Beams);
        canvas.Shape("M-37 1V-22Q-27-36-17-22V2Z", Brush.Solid(0xff54341c));
        canvas.Shape("M24-32H42V-17H24Z", Beams, Palette.Flame);
        canvas.Shape("M-27-92L40-94L72-44L8-38Z", Outline, Brush.Down(roof.Lighter(0.2f), roof, roof.Darker(0.3f)));
        canvas.Shape("M-14-74L49-77M-3-57L60-61", Brush.Line(roof.Darker(0.4f).WithAlpha(150), 3));
        canvas.Shape("M-66-40L-27-92L8-38", Brush.Line(0xff2c1c14, 12), Brush.Line(roof.Lighter(0.3f), 6));
        canvas.Shape("M22-82V-110H37V-78Z", Brush.Line(0xff2c1c14, 5), Brush.Across(0xffc0b4a8, 0xff746c70));
    }

    public static void StoneCircle(SKCanvas canvas)
    {
        canvas.Oval(Shapes.Around(0, 0, 230, 116), Brush.Line(0xff585060, 5), Brush.Radial(0xffb8a0e0, 0xff948ca0));
        canvas.Oval(Shapes.Around(0, 0, 150, 72), Brush.Line(0xffe8d8ff, 4).Dashed(12, 12));
        // Goes from the back pair of stones to the front pair, so nearer stones cover farther
        // ones. Halving Y flattens the ring to match the oval of 230 by 116.
        foreach (var angle in new[] { -120, -60, -170, -10, 140, 40 })
        {
            var foot = Shapes.Polar(angle, 112);
            using var placement = canvas.At(new(foot.X, foot.Y / 2));
            canvas.Shape("M-14 2L-11-52L3-62L13-50L15 2Z", Outline, Brush.Across(0xffd4ccd8, 0xffa8a0b4, 0xff605874));
        }
    }

    public static void Lighthouse(SKCanvas canvas)
    {
        const string Shaft = "M-36 0Q0 14 36 0L22-170H-22Z";
        canvas.CastShadow(130);
        canvas.Shape(Shaft, Outline, Palette.Cream);
        canvas.Shape(
            "M-33-34Q0-22 33-34L30-70Q0-60-30-70ZM-27-104Q0-94 27-104L24-138Q0-130-24-138Z",
            Brush.Solid(0xffd04838)
        );
        // The shaft is drawn again as a shade, clear on the left half, after the red bands so that
        // it darkens them too.
        canvas.Shape(Shaft, Brush.Across(0x00303860, 0x00303860, 0x90303860));
        canvas.Shape("M-9 6V-14Q0-26 9-14V6Z", Brush.Solid(0xff54341c));
        canvas.Shape("M-17-174V-206H17V-174Z", Outline, Brush.Down(0xffc8e8f0, 0xff5888a8));
        canvas.Shape("M-31-168V-178H31V-168Z", Outline, Hues.Slate);
        canvas.Shape("M-26-204L0-234L26-204Z", Outline, Brush.Across(0xffe86850, 0xff882820));
    }
}
