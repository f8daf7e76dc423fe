/*
 * Builds a dusk picture from back to front: sky, stars, rays, ridges, pines, then the icon under a
 * vignette and a hairline. Vista places everything as fractions of the box, and Ridge gives it the
 * outline of one hill. The landmark's colour sets the tones, and its icon gives the seed for the
 * noise.
 */
namespace Farhold.Game.Art;

/// <summary>Paints a landmark at dusk among hills, as the illustration of a place.</summary>
public static class VistaPainter
{
    private const int Ridges = 3;
    private const int Pines = 9;
    private const int Stars = 26;

    public static void Vista(this SKCanvas canvas, Face landmark, SKRect box)
    {
        var color = landmark.Color;
        // Adds up character codes, so "ab" gives 97 + 98 = 195. Unlike string.GetHashCode, the sum
        // is the same in each run.
        var seed = landmark.Icon.Sum(letter => letter);
        var center = new SKPoint(box.MidX, box.Top + box.Height * 0.52f);
        using var clip = canvas.Within(box, 14);
        canvas.Box(box, 0, Brush.Down(color.Darker(0.78f), color.Darker(0.25f), color.Lighter(0.45f)));
        for (var star = 0; star < Stars; star++)
        {
            var at = new SKPoint(Noise.Cell(star, 0, seed) * box.Width, Noise.Cell(star, 1, seed) * box.Height / 2);
            canvas.Disc(box.Location + at, 0.8f + Noise.Cell(star, 2, seed), Palette.Cream.WithAlpha(150));
        }

        canvas.Rays(center, box.Height, color.Lighter(0.7f).WithAlpha(110));
        for (var ridge = 0; ridge < Ridges; ridge++)
        {
            // Later ridges look nearer: the tone darkens by 0.35, 0.56 and 0.77 while the level
            // sinks from 0.55 to 0.83 of the height.
            var tone = color.Darker(0.35f + ridge * 0.21f);
            var height = box.Height * (0.2f - ridge * 0.07f);
            var level = box.Top + box.Height * (0.55f + ridge * 0.14f);
            canvas.Polygon(Ridge(box, level, height, seed + ridge * 7), Brush.Down(tone, tone.Darker(0.3f)));
        }

        for (var pine = 0; pine < Pines * 2; pine++)
        {
            // Pines come in pairs, even ones left and odd ones right. Integer division gives 4 and
            // 5 the same step, 2; higher steps stand further in and shorter.
            var inwards = (pine / 2 + Noise.Cell(pine, 3, seed)) / Pines;
            var x = box.MidX + (pine % 2 * 2 - 1) * box.Width * (0.5f - inwards * 0.28f);
            var height = box.Height * (0.62f - inwards * 0.36f) * (0.7f + Noise.Cell(pine, 4, seed) * 0.4f);
            // The pine path is 100 units tall with its foot at zero, hence the division.
            using var placement = canvas.At(new(x, box.Bottom), height / 100);
            canvas.Shape("M0-100L12-72H6L19-44H10L26-12H4V0H-4V-12H-26L-10-44H-19L-6-72H-12Z", color.Darker(0.88f));
        }

        canvas.Disc(center, box.Height * 0.6f, Brush.Glow(color.Lighter(0.3f).WithAlpha(130)));
        canvas.Icon(landmark.Icon, center, box.Height * 0.76f, Icons.Tint(color));
        canvas.Vignette(box, Palette.Ink.WithAlpha(200));
        canvas.Box(box.Inset(1), 14, Palette.Hairline);
    }

    private static SKPoint[] Ridge(SKRect box, float level, float height, int seed)
    {
        const int Steps = 70;
        var crest = Enumerable
            .Range(0, Steps + 1)
            .Select(step => new SKPoint(
                box.Left + box.Width * step / Steps,
                level - height * PaintNoise.Rough(step / 11f, 0.4f, seed)
            ));
        // The two bottom corners close the crest into a solid hill; they must run right, then
        // left, or the outline crosses itself.
        return [.. crest, new(box.Right, box.Bottom), new(box.Left, box.Bottom)];
    }
}
