/*
 * Checks that Sprite.Draw gives the same pixels as blending the baked image with DrawImage,
 * whichever way Draw takes. Each test draws the sprite both ways over the same ground and compares
 * whole bitmaps, so a stray pixel outside the sprite or the clip fails too. Both draw at whole
 * pixels and at the size of the bake, which keeps scaling out of the comparison.
 */
using Farhold.Engine.Rendering;

namespace Farhold.Engine.Tests.Rendering;

public class SpriteCopyTests
{
    private const int Side = 40;

    private static readonly Sprite Opaque = Painted(hole: false);
    private static readonly Sprite Holed = Painted(hole: true);

    /// <summary>
    /// Only the first case could be copied outright. The others bring see-through alpha, a soft
    /// clip edge or a hole, each of which lets the ground show through.
    /// </summary>
    public static TheoryData<string, float, bool> Cases =>
        new()
        {
            { "opaque", 1, false },
            { "opaque", 0.6f, false },
            { "opaque", 1, true },
            { "holed", 1, false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sprite_copied_onto_whole_pixels_gives_the_pixels_of_blending_it(
        string sprite,
        float alpha,
        bool roundClip
    )
    {
        var shown = sprite == "opaque" ? Opaque : Holed;
        var baked = shown.Bake(shown.Size, Side, Side);

        var copied = Beneath(
            roundClip,
            canvas => shown.Draw(canvas, SKRect.Create(13, 7, Side, Side), Colour.White.WithAlpha(alpha))
        );
        var blended = Beneath(
            roundClip,
            canvas =>
            {
                // Rounds to the nearest byte: 0.6 gives 153.5, cut to 153, and 1 gives 255.
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f)) };
                canvas.DrawImage(baked.Image, 13, 7, SKSamplingOptions.Default, paint);
            }
        );

        // A hole of four pixels must be enough for the bake not to count as opaque.
        Assert.Equal(sprite == "opaque", baked.IsOpaque);
        Assert.Equal(blended, copied);
    }

    /// <summary>
    /// The sprite starts at column 13, so one 1100 wide ends at 1113. The clip from 40 to 700 cuts
    /// both its ends, and the one from 511 only its left.
    /// </summary>
    [Theory]
    [InlineData(1100, 0, 1200)]
    [InlineData(1100, 40, 700)]
    [InlineData(530, 0, 1200)]
    [InlineData(1100, 511, 1200)]
    public void A_sprite_wider_than_one_copy_is_copied_whole_and_only_within_the_clip(
        int width,
        int clipLeft,
        int clipRight
    )
    {
        // Opaque, with a mark in every few columns, so that a strip out of place shows.
        var wide = new Sprite(
            width,
            12,
            (canvas, box) =>
            {
                using var mark = new SKPaint { Color = new SKColor(240, 200, 30) };
                canvas.Clear(new SKColor(30, 60, 220));
                // Marks come every 7 columns and step down by x % 11, so the pattern repeats only
                // after 77 columns and a strip shifted by less shows.
                for (var x = 0; x < box.Width; x += 7)
                    canvas.DrawRect(box.Left + x, box.Top + x % 11, 2, 1, mark);
            }
        );
        var baked = wide.Bake(wide.Size, width, 12);

        SKColor[] Onto(Action<SKCanvas> draw)
        {
            using var bitmap = new SKBitmap(1200, 20);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(new SKColor(20, 120, 60));
            // Rows 3 to 17 leave a pixel free above and below the sprite's rows 4 to 16, so only
            // the sides are cut.
            canvas.ClipRect(new SKRect(clipLeft, 3, clipRight, 17));
            draw(canvas);
            return bitmap.Pixels;
        }

        var copied = Onto(canvas => wide.Draw(canvas, SKRect.Create(13, 4, width, 12), Colour.White));
        var blended = Onto(canvas => canvas.DrawImage(baked.Image, 13, 4, SKSamplingOptions.Default));

        Assert.True(baked.IsOpaque);
        Assert.Equal(blended, copied);
    }

    /// <summary>Draws over a pattern, through a round clip if asked, and gives the pixels.</summary>
    private static SKColor[] Beneath(bool roundClip, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        // See-through stripes on an opaque ground give the sprite something uneven to be blended
        // with.
        using var stripe = new SKPaint { Color = new SKColor(200, 40, 90, 160) };
        canvas.Clear(new SKColor(20, 120, 60));
        for (var x = 0; x < 64; x += 6)
            canvas.DrawRect(x, 0, 3, 64, stripe);
        // Set after the pattern, so it limits only the sprite. It ends at 50 by 45 while the
        // sprite reaches 53 by 47, so edges and corners are cut.
        if (roundClip)
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(10, 5, 40, 40), 15), antialias: true);
        draw(canvas);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The hole is near the corner, outside the circle, and is punched with Clear because painting
    /// a transparent colour over the ground would change nothing.
    /// </summary>
    private static Sprite Painted(bool hole) =>
        new(
            Side,
            Side,
            (canvas, box) =>
            {
                using var paint = new SKPaint { Color = new SKColor(240, 200, 30) };
                canvas.Clear(new SKColor(30, 60, 220));
                canvas.DrawCircle(box.MidX, box.MidY, box.Width / 3, paint);
                if (hole)
                    canvas.DrawRect(SKRect.Create(4, 4, 2, 2), new SKPaint { BlendMode = SKBlendMode.Clear });
            }
        );
}
