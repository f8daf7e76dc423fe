using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public class DrawReplayTests : UiStage
{
    public DrawReplayTests() => Show(Sized(900, 1600, new Image { Sprite = Noise }));

    // Large enough to be tinted while drawn rather than baked in its tint.
    private const float GlowSize = 600;

    private static readonly Sprite Noise = new(
        64,
        64,
        static (canvas, box) =>
        {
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

    [Fact]
    public void A_large_tinted_picture_over_unchanged_pixels_is_copied_and_gives_the_pixels_that_tinting_gives()
    {
        var mover = Show(At(100, 100, 90, 90, Solid(Colour.Red.WithAlpha(0.5f))));
        Show(
            At(
                150,
                500,
                GlowSize,
                GlowSize,
                new Image { Sprite = ParticleStyle.Glow, Colour = new Colour(0.9f, 0.6f, 0.2f, 0.6f) }
            )
        );
        Host.Draw();

        var still = Picture();
        Assert.True(still is { Replayed: > 0, Drawn: 0 }, $"{still}");

        // Only the bands over the square that moved are drawn anew.
        var moved = Picture(() => mover.Rect().Place(Vector2.Zero, new(200, 640), new(90, 90)));
        Assert.True(moved.Drawn is > 0 and <= 40 && moved.Replayed > moved.Drawn, $"{moved}");
        Assert.Equal((still.Replayed, 0L), Picture());
    }

    [Fact]
    public void A_round_shade_is_copied_while_it_and_what_lies_beneath_stand_still()
    {
        var mover = Show(At(100, 100, 90, 90, Solid(Colour.Red.WithAlpha(0.5f))));
        var shade = RoundShade(0.3f);
        Show(At(400, 400, 120, 120, shade));
        Host.Draw();

        Assert.True(Picture() is { Replayed: > 0, Drawn: 0 });
        Assert.True(Picture(() => shade.FillAmount = 0.6f) is { Replayed: 0, Drawn: > 0 });
        Assert.True(Picture(() => mover.Rect().Place(Vector2.Zero, new(430, 350), new(90, 90))) is { Drawn: > 0 });
        Assert.True(Picture() is { Replayed: > 0, Drawn: 0 });
    }

    [Fact]
    public void A_round_shade_in_a_paced_tree_moves_at_the_trees_rate_however_often_pictures_are_drawn()
    {
        var shade = RoundShade(0.5f);
        Show(At(400, 400, 120, 120, shade).Paced(10));
        var before = Shown();

        // A frame later, a picture drawn for other motion keeps the last cut and copies it.
        shade.FillAmount = 0.48f;
        Host.RunFrames();
        Assert.True(Picture() is { Replayed: > 0, Drawn: 0 });
        Assert.Equal(before, Shown());

        // Once the tree's own picture is due, the shade shows its amount.
        Host.RunFor(0.1);
        var moved = Shown();
        Assert.NotEqual(before, moved);
        Assert.Equal(ShownWithout(shade), moved);

        // A jump, as when a cooldown starts again, shows at once.
        shade.FillAmount = 0.9f;
        Host.RunFrames();
        Assert.NotEqual(moved, Shown());
        Assert.Equal(ShownWithout(shade), Shown());
    }

    [Fact]
    public void More_slow_drawings_than_are_kept_leave_those_that_are_kept_to_be_copied()
    {
        for (var i = 0; i < DrawReplay.MostKept + 4; i++)
        {
            var shade = new Image
            {
                Sprite = ParticleStyle.Glow,
                Colour = Colour.White.WithAlpha(0.7f),
                Fill = FillMode.Radial360,
                FillAmount = 0.4f,
            };
            Show(At(20 + i % 6 * 140, 20 + i / 6 * 140, 120, 120, shade));
        }
        Host.Draw();

        var still = Picture();
        Assert.True(still.Replayed > still.Drawn, $"{still}");
    }

    [Theory]
    [InlineData(400, 400, 120, 0.3f, Edge.Left, true)]
    [InlineData(37.3f, 811.6f, 69.5f, 0.999f, Edge.Top, true)]
    [InlineData(611.8f, 102.2f, 70, 0.02f, Edge.Right, false)]
    [InlineData(250.5f, 1300.25f, 33.3f, 0.55f, Edge.Bottom, false)]
    [InlineData(870, 20, 90, 0.75f, Edge.Left, true)]
    public void A_round_shade_gives_the_pixels_of_a_plain_wedge_clip(
        float x,
        float y,
        float size,
        float amount,
        Edge origin,
        bool clockwise
    )
    {
        Image Shade(Sprite sprite, Colour colour, bool plain) =>
            new()
            {
                Sprite = sprite,
                Colour = colour,
                Fill = FillMode.Radial360,
                FillAmount = amount,
                FillOrigin = origin,
                FillsClockwise = clockwise,
                // With a material the wedge is drawn as any clip is, and nothing is copied.
                Material = plain ? new Material() : null,
            };
        SKColor[] Drawn(bool plain)
        {
            var shades = Show(
                Sized(900, 1600)
                    .WithChildren(
                        At(x, y, size, size, Shade(ParticleStyle.Glow, new Colour(0.2f, 0.3f, 0.8f, 0.7f), plain)),
                        At(x + 5, y + 3, size * 0.8f, size * 0.8f, Shade(Noise, Colour.White, plain))
                    )
            );
            Host.Draw();
            using var picture = Host.Draw().Snapshot();
            shades.Destroy();
            Host.RunFrames();
            return Pixels(picture);
        }

        Assert.Equal(Drawn(plain: true), Drawn(plain: false));
    }

    private DrawReplay Replay => Host.App.Slots.GetOrCreate<DrawReplay>();

    /// <summary>
    /// Draws a picture, then the next after a change, checks the latter it against one drawn without copies, and checks that what was
    /// shown before stays as it was. Gives the bands copied and drawn.
    /// </summary>
    private (long Replayed, long Drawn) Picture(Action? change = null)
    {
        var surface = Host.Draw();
        using var snapshot = surface.Snapshot();
        var shown = Pixels(snapshot);
        change?.Invoke();
        var before = Replay.Bands;
        Host.Draw();

        using var plain = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        using (var canvas = new SKCanvas(plain))
            Host.App.Draw(canvas);
        using var now = surface.Snapshot();
        Assert.Equal(plain.Pixels, Pixels(now));
        Assert.Equal(shown, Pixels(snapshot));
        return (Replay.Bands.Replayed - before.Replayed, Replay.Bands.Drawn - before.Drawn);
    }

    [Fact]
    public void A_step_of_a_paced_shade_held_back_by_another_picture_is_shown_by_the_next()
    {
        var mover = Show(At(100, 100, 90, 90, Solid(Colour.Red.WithAlpha(0.5f))));
        var shade = RoundShade(0.5f);
        Show(At(400, 400, 120, 120, shade).Paced(10));
        var (version, screen) = (-1L, Array.Empty<SKColor>());
        Present();
        Host.RunFrames();
        Present();

        // A last small step while something else moves: that picture keeps the cut it showed.
        shade.FillAmount = 0.47f;
        mover.Rect().Place(Vector2.Zero, new(200, 100), new(90, 90));
        Host.RunFrames();
        Assert.True(Present());

        var pictures = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.RunFrames();
            pictures += Present() ? 1 : 0;
        }
        Assert.InRange(pictures, 1, 2);
        Assert.Equal(ShownWithout(shade), screen);

        // As the window does: a picture only when the scene changed or a slow change wants one.
        bool Present()
        {
            var scene = Host.App.Scene;
            if (version == scene.Version && !(scene.PictureDue <= Host.App.Clock.Elapsed))
                return false;
            version = scene.Version;
            scene.ShowingPicture();
            screen = Shown();
            return true;
        }
    }

    private static Image RoundShade(float amount) =>
        new()
        {
            Sprite = ParticleStyle.Glow,
            Colour = new Colour(0.2f, 0.3f, 0.8f, 0.7f),
            Fill = FillMode.Radial360,
            FillAmount = amount,
        };

    private SKColor[] Shown()
    {
        using var snapshot = Host.Draw().Snapshot();
        return Pixels(snapshot);
    }

    // The same picture with the shade's tree unpaced, which always shows the amount as it is.
    private SKColor[] ShownWithout(Image shade)
    {
        var rate = shade.Owner.PictureRate;
        shade.Owner.PictureRate = 0;
        var pixels = Shown();
        shade.Owner.PictureRate = rate;
        return pixels;
    }

    private static SKColor[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
