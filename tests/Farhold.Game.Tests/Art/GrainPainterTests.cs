/*
 * Compares the fast painter of mottled boxes with a slow, plain version of the same picture, byte
 * by byte. For each named set of brushes, random boxes are painted twice through Paint, once by
 * Reference and once by Mottled, and the results must be identical. The brush sets include some
 * whose colour changes along a row, which a painter that copies rows can't treat like the others.
 */
using Farhold.Game.Art;

namespace Farhold.Game.Tests.Art;

public sealed class GrainPainterTests
{
    public static TheoryData<string> Coats =>
        ["panel", "backdrop", "page", "solid", "glow", "across", "line", "blurred", "frayed"];

    /// <summary>
    /// The last arm serves "frayed", but would also catch a misspelt name, so a new coat needs an
    /// arm here as well as an entry in Coats.
    /// </summary>
    private static Brush[] CoatsOf(string name) =>
        name switch
        {
            "panel" => [Palette.Slate, Brush.Down(Palette.Wine.WithAlpha(90), Palette.Wine.WithAlpha(0))],
            "backdrop" => [Brush.Down(0xff2468c0, 0xff0e1c40)],
            "page" => [Brush.Down(Palette.Plum, Palette.Night, Palette.Night)],
            "solid" => [Palette.Parchment.Colors[0], Palette.Gloss.Additive()],
            "glow" => [Palette.Slate, Brush.Glow(Palette.Brass)],
            // Coats that are not one colour along a row, each for one reason.
            "across" => [Palette.Slate, Brush.Across(Palette.Brass, Palette.Wine)],
            "line" => [Palette.Slate, Brush.Line(Palette.Brass, 22)],
            "blurred" => [Palette.Slate, Brush.Down(Palette.Brass, Palette.Wine).Blur(6)],
            _ => [Palette.Slate, Brush.Down(Palette.Brass, Palette.Wine).Frayed(4)],
        };

    /// <summary>Many sizes, scales and placements, since rows are painted once and copied.</summary>
    [Theory]
    [MemberData(nameof(Coats))]
    public void A_mottled_box_is_the_one_painted_pixel_by_pixel(string coats)
    {
        var brushes = CoatsOf(coats);
        // A fixed seed makes failures repeatable. Names of equal length, such as "panel" and
        // "solid", get the same boxes.
        var random = new Random(coats.Length);
        for (var trial = 0; trial < 60; trial++)
        {
            var box = SKRect.Create(
                random.NextSingle() * 40,
                random.NextSingle() * 40,
                1 + random.NextSingle() * 900,
                1 + random.NextSingle() * 1000
            );
            // Scales run from 0.2 to just under 1.2, and corners are 0, 9 or 18.
            var (scale, corner) = (0.2f + random.NextSingle(), random.Next(3) * 9f);
            var expected = Paint(box, scale, canvas => Reference(canvas, box, corner, brushes));
            var actual = Paint(box, scale, canvas => canvas.Mottled(box, corner, brushes));
            Assert.True(expected.SequenceEqual(actual), $"{box} at {scale}, corner {corner}");
        }
    }

    private static byte[] Paint(SKRect box, float scale, Action<SKCanvas> paint)
    {
        // Leaves a margin past the box so that stray pixels outside it are compared too. A box
        // ending at 100 with scale 0.5 gives (int)(102 * 0.5) + 1 = 52 pixels.
        using var bitmap = new SKBitmap((int)((box.Right + 2) * scale) + 1, (int)((box.Bottom + 2) * scale) + 1);
        using var canvas = new SKCanvas(bitmap);
        // A partly transparent ground shows differences in blending that an opaque or empty one
        // could hide.
        canvas.Clear(0x40102030);
        canvas.Scale(scale);
        paint(canvas);
        return bitmap.Bytes;
    }

    // The plain way: every coat painted over the whole coarse surface.
    private static void Reference(SKCanvas canvas, SKRect box, float corner, Brush[] coats)
    {
        // One coarse pixel stands for 5 units, plus one so that a tiny box still has a surface. A
        // width of 12 gives 3 pixels, hence 15 units painted and then squeezed into 12.
        var size = new SKImageInfo((int)(box.Width / 5) + 1, (int)(box.Height / 5) + 1);
        using var coarse = SKSurface.Create(size);
        coarse.Canvas.Scale(1 / 5f);
        var whole = SKRect.Create(size.Width * 5f, size.Height * 5f);
        coarse.Canvas.Box(whole, 0, coats);
        // The grain goes over the finished coats, before enlarging, so it is smoothed along with
        // them.
        coarse.Canvas.Grain(whole);

        using var image = coarse.Snapshot();
        using var clip = canvas.Within(box, corner);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
