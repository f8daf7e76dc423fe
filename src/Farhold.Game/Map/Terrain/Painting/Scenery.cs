/*
 * Paints the small scenery of a cell with its foot at the origin, so that heights are negative.
 * Each painter has the shape of Prop's paint delegate, or returns one, and SpriteSet runs it on a
 * canvas already moved and scaled to the sprite. Most begin by scaling the canvas, which acts only
 * on what is drawn afterwards. Variety comes solely from the Random passed in, so the same seed
 * gives the same picture, and adding or reordering draws from it changes existing variations.
 */
namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Small plants and stones, lit from the upper left. A cell is 100 units wide.</summary>
internal static class Scenery
{
    private static readonly Brush Shadow = Brush.Solid(0x5812200f).Blur(4);

    /// <summary>The shadow that something as wide as this throws on the ground at its foot.</summary>
    public static void CastShadow(this SKCanvas canvas, float width) =>
        canvas.Oval(Shapes.Around(width / 7, -1, width, width * 0.35f), Shadow);

    /// <summary>
    /// Returns a painter that holds the two colours, since Prop's delegate has no room for them.
    /// </summary>
    public static Action<SKCanvas, Random> Rock(SKColor top, SKColor bottom) =>
        (canvas, random) =>
        {
            canvas.Scale(random.Between(0.5f, 1.1f));
            canvas.CastShadow(52);
            canvas.Shape(
                "M-20 0L-15-17L0-25L15-16L21 0L2 5Z",
                Brush.Line(bottom.Darker(0.55f), 4),
                Brush.Down(top, bottom)
            );
            // Darkens the right-hand facet, which faces away from the light.
            canvas.Shape("M0-25L15-16L21 0L2 5L5-11Z", Brush.Solid(0x70343850));
        };

    public static void Tuft(SKCanvas canvas, Random random)
    {
        canvas.Scale(random.Between(0.7f, 1.1f));
        canvas.Shape("M-5 0Q-6-8-12-12M0 0Q1-10-1-17M5 0Q6-7 12-11", Brush.Line(0xa04a7a30, 3.5f));
        // One tuft in three flowers: strokes a tenth of a unit long but 7 wide make dots at the
        // blade tips.
        if (random.Next(3) == 0)
            canvas.Shape(
                "M-12-13h.1M-1-19h.1M12-12h.1",
                Brush.Line(random.Next(2) == 0 ? Palette.Cream : Palette.GoalOpen, 7)
            );
    }

    public static void Reeds(SKCanvas canvas, Random random)
    {
        canvas.Scale(random.Between(0.6f, 1.1f));
        canvas.Shape("M-6 0Q-6-14-13-24M0 0Q1-18-1-32M6 0Q7-12 14-22", Brush.Line(0xc03c5c30, 3.5f));
        // Half the clumps bear heads, laid across the tips of the middle and right stems.
        if (random.Next(2) == 0)
            canvas.Shape("M-1-28V-38M13-20L17-28", Brush.Line(0xff68401c, 6));
    }

    public static void Cactus(SKCanvas canvas, Random random)
    {
        canvas.Scale(random.Between(0.7f, 1.05f));
        canvas.CastShadow(44);
        canvas.Shape(
            "M0 0V-48M0-16Q-16-16-16-34M0-22Q15-22 15-40",
            Brush.Line(0xff2c4828, 14),
            Brush.Line(0xff6ca04c, 9)
        );
    }

    public static void Wavelet(SKCanvas canvas, Random random)
    {
        canvas.Scale(random.Between(0.6f, 1.05f));
        canvas.Shape(
            "M-38 0Q-26 0-19-9Q-10 2 0 0Q10 0 17-9Q26 0 38 0",
            Brush.Across(0x10c0e8ff, 0x70c0e8ff, 0x10c0e8ff).Stroke(4.5f)
        );
    }

    public static void Embers(SKCanvas canvas, Random random)
    {
        const string Crack = "M-28-8L-12-4L-4-12L10-6L26-12M-4-12L-2-22M10-6L14 4";
        // The factor from Next is -1 or 1, so half the cracks are mirrored.
        canvas.Scale(random.Between(0.5f, 1.1f) * (random.Next(2) * 2 - 1), random.Between(0.5f, 1));
        canvas.Shape(Crack, Brush.Line(0x70281c20, 5));
        // One crack in four glows, with a blurred wide line under a thin bright one.
        if (random.Next(4) == 0)
            canvas.Shape(Crack, Brush.Line(0x90ff5010, 10).Blur(5), Brush.Line(0xffffb040, 3));
    }

    public static void Motes(SKCanvas canvas, Random random)
    {
        var at = new SKPoint(0, -random.Between(4, 26));
        canvas.Disc(at, 14, Brush.Radial(0x50b0f0ff, 0x00b0f0ff));
        canvas.Disc(at, random.Between(1, 3.5f), Brush.Solid(0xe0e0ffff));
    }

    public static void Crystal(SKCanvas canvas, Random random)
    {
        var tint = new SKColor(0xff58d8f0).Mix(0xffe070f0, random.NextSingle());
        var facets = Brush.Across(tint.Lighter(0.7f), tint.Lighter(0.4f), tint.Darker(0.15f), tint.Darker(0.4f));
        canvas.Scale(random.Between(0.65f, 1.1f));
        canvas.Oval(Shapes.Around(0, -6, 104, 52), Brush.Radial(tint.WithAlpha(130), tint.WithAlpha(0)));
        // The two side shards lean outwards from bases about 6 units off centre, and the upright
        // full-sized one comes last to stand in front.
        foreach (var (tilt, size) in new[] { (-30f, 0.62f), (28, 0.7f), (random.Between(-6, 6), 1) })
        {
            using var placement = canvas.At(new(tilt / 5, 0), size);
            canvas.RotateDegrees(tilt);
            canvas.Shape("M0 4L-11-6L-14-62L0-88L14-62L11-6Z", Brush.Line(0xff241848, 5), facets);
        }
    }
}
