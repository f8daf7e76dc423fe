/*
 * Checks that TintReplay, which reuses bands of a large tinted picture, changes no pixel of the
 * result. The scene stacks a noise background, a small half-transparent square and a translucent
 * glow, and a first draw fills the surface. Picture then draws once more, compares the surface
 * with a separate plain drawing and returns how many bands that step replayed and drew. The test
 * calls it for a still scene, a moved square and a still scene again, each call building on the
 * surface the last one left.
 */
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public class TintReplayTests : UiStage
{
    // Large enough to be tinted while drawn rather than baked in its tint.
    private const float GlowSize = 600;

    private static readonly Sprite Noise = new(
        64,
        64,
        static (canvas, box) =>
        {
            // The fixed seed gives the same pattern at each painting, and noise makes a band
            // copied from the wrong place show up as a pixel difference.
            var random = new Random(7);
            using var paint = new SKPaint();
            for (var y = 0; y < box.Height; y += 2)
            for (var x = 0; x < box.Width; x += 2)
            {
                paint.Color = new SKColor((uint)random.Next() | 0xff000000);
                canvas.DrawRect(x, y, 2, 2, paint);
            }
        }
    );

    private static readonly Sprite Glow = new(
        100,
        100,
        static (canvas, box) =>
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(box.MidX, box.MidY),
                box.Width / 2,
                [SKColors.White, SKColors.White.WithAlpha(0x55), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawOval(box, paint);
        }
    )
    {
        Resizable = true,
    };

    [Fact]
    public void A_large_tinted_picture_over_unchanged_pixels_is_copied_and_gives_the_pixels_that_tinting_gives()
    {
        var replay = Host.App.Slots.GetOrCreate<TintReplay>();
        Show(Sized(900, 1600, new Image { Sprite = Noise }));
        var mover = Show(At(100, 100, 90, 90, Solid(Colour.Red.WithAlpha(0.5f))));
        Show(
            At(150, 500, GlowSize, GlowSize, new Image { Sprite = Glow, Colour = new Colour(0.9f, 0.6f, 0.2f, 0.6f) })
        );
        var surface = Host.Draw();

        (long Replayed, long Drawn) Picture(bool isMoved)
        {
            // The square goes from (100, 100), outside the glow, to (200, 640), inside the glow's
            // 150 to 750 by 500 to 1100.
            if (isMoved)
                mover.Rect().Place(Vector2.Zero, new(200, 640), new(90, 90));
            var snapshot = surface.Snapshot();
            var shown = Pixels(snapshot);
            // The counters run on from draw to draw, so only the difference belongs to this one.
            var before = replay.Bands;
            Host.Draw();

            // A picture of the same tree that is drawn without the copies, and what was shown before stays as it was.
            using var plain = new SKBitmap(
                surface.Canvas.DeviceClipBounds.Width,
                surface.Canvas.DeviceClipBounds.Height
            );
            using (var canvas = new SKCanvas(plain))
                Host.App.Draw(canvas);
            Assert.Equal(plain.Pixels, Pixels(surface.Snapshot()));
            Assert.Equal(shown, Pixels(snapshot));
            snapshot.Dispose();
            return (replay.Bands.Replayed - before.Replayed, replay.Bands.Drawn - before.Drawn);
        }

        var still = Picture(isMoved: false);
        Assert.True(still is { Replayed: > 0, Drawn: 0 }, $"{still}");

        // Only the bands over the square that moved are drawn anew.
        var moved = Picture(isMoved: true);
        Assert.True(moved.Drawn is > 0 and <= 40 && moved.Replayed > moved.Drawn, $"{moved}");
        // Once the square rests, as many bands are replayed as at first, so the move shuts no band
        // out for good.
        Assert.Equal((still.Replayed, 0L), Picture(isMoved: false));
    }

    private static SKColor[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
