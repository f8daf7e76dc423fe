/*
 * Composes the whole splash picture by painting opaque and translucent layers over each other, so
 * the order of calls in Paint is the depth order. Sky, ranges, forest and lake come first, then
 * the hold with its reflection, and last the near shore with the wanderer. Scattered details draw
 * from one seeded random sequence that the steps share: adding, removing or reordering a draw
 * changes everything drawn from it later. A second Paint on the same instance continues that
 * sequence and gives a different picture.
 */
using static Farhold.Game.Idle.Painting.Silhouettes;

namespace Farhold.Game.App.Splash.Painting;

/// <summary>Paints the start screen from far to near: a wanderer looks across a lake to the hold, at sunset.</summary>
internal sealed class SplashPainter(SKCanvas canvas)
{
    // A little larger than the screen, so that the drift never shows an edge.
    public const float Width = 960;
    /// <summary>
    /// The sky reaches 1132, the lake 1480 and the ledge 1690, so together they cover the picture
    /// past its lower edge.
    /// </summary>
    public const float Height = 1680;

    private const float Shore = 1130;
    private const string Ledge =
        "M-10 1290L90 1300L190 1318L330 1322L392 1338L372 1366L404 1402L470 1436L600 1462L760 1440L970 1380V1690H-10Z";

    private static readonly SKPoint Sun = new(405, 800);

    private readonly Random _random = new(11);

    public void Paint()
    {
        PaintSky();
        PaintClouds();
        // Each nearer range has a larger level and so sits lower, which leaves the crests behind
        // it in view.
        PaintRange(930, 210, Dusk.Mauve.Mix(Dusk.Ember, 0.5f), Dusk.Haze, seed: 3);
        PaintRange(1020, 190, Dusk.Mauve.Mix(Dusk.Violet, 0.2f), Dusk.Ember.Mix(Dusk.Haze, 0.3f), seed: 8);
        PaintRange(1100, 130, Dusk.Violet.Mix(Dusk.Mauve, 0.3f), Dusk.Mauve.Mix(Dusk.Ember, 0.5f), seed: 21);
        PaintForest(-10, Width, Shore, 44, Dusk.Violet.Mix(Dusk.Mauve, 0.45f));
        PaintLake();
        PaintHold();
        PaintBirds();
        PaintBanks();
        PaintForeground();
    }

    private void PaintSky()
    {
        var sky = Brush.Down(
            Dusk.Zenith,
            Dusk.Zenith.Mix(Dusk.Violet, 0.5f),
            Dusk.Violet,
            Dusk.Mauve,
            Dusk.Ember,
            Dusk.Haze,
            Dusk.Haze
        );
        canvas.Box(new SKRect(0, 0, Width, Shore + 2), 0, sky);
        for (var star = 0; star < 130; star++)
        {
            // The product of two draws favours small values, so stars crowd towards the top. A
            // height of 0.25 puts one at y 155 and keeps three quarters of its drawn light.
            var height = _random.NextSingle() * _random.NextSingle();
            var at = new SKPoint(_random.Between(0, Width), height * 620);
            var light = Dusk.Sunlight.WithAlpha((byte)(_random.Between(60, 240) * (1 - height)));
            canvas.Disc(at, _random.Between(0.8f, 2.1f), light);
        }

        canvas.Disc(Sun, 430, Brush.Glow(Dusk.Ember.WithAlpha(120)));
        canvas.Disc(Sun, 104, Brush.Down(Dusk.Sunlight.Lighter(0.6f), Dusk.Sunlight, Dusk.Haze));
        // This second glow lies over the disc and softens its rim; the wider one lies beneath it.
        canvas.Disc(Sun, 200, Brush.Glow(Dusk.Haze.WithAlpha(130)));
    }

    /// <summary>Long banks, dark on top and lit from below, that grow thinner towards the horizon.</summary>
    private void PaintClouds()
    {
        for (var bank = 0; bank < 15; bank++)
        {
            // Runs from 0 for the highest bank to 1 for the lowest, and drives height, colour and
            // thickness: y goes from 440 to 820 while thickness shrinks from 46 to 14.
            var lowness = bank / 14f;
            var middle = new SKPoint(Noise.Cell(bank, 0, 5) * Width, 440 + lowness * 380);
            var body = Dusk.Violet.Mix(Dusk.Mauve, 0.2f + lowness * 0.8f).Mix(Dusk.Ember, lowness * lowness * 0.7f);
            var underside = Dusk.Ember.Mix(Dusk.Sunlight, lowness * 0.8f);
            var (length, thickness) = (_random.Between(170, 330), 46 - lowness * 32);

            SKPoint Edge(int step, float side, int seed)
            {
                var along = step / 30f;
                // The first factor is 0 at both ends, where along is -1 or 1, so each bank tapers
                // to a point. Halfway out it is 0.75 squared, about 0.56.
                var swell =
                    MathF.Pow(1 - along * along, 2) * (0.6f + Math.Abs(PaintNoise.Rough(step * 0.13f, bank, seed)));
                return middle + new SKPoint(along * length, side * thickness * swell);
            }

            var steps = Enumerable.Range(-30, 61).ToArray();
            // The upper edge runs left to right and the lower one back again, so the points form
            // one closed loop. A side of 0.3 keeps the underside flatter than the top.
            SKPoint[] outline =
            [
                .. steps.Select(step => Edge(step, -1, 1)),
                .. steps.Select(step => Edge(-step, 0.3f, 2)),
            ];
            canvas.Polygon(
                outline,
                Brush.Down(body.WithAlpha(110), body.WithAlpha(190), underside.WithAlpha(200)).Blur(2.2f)
            );
        }
    }

    private void PaintRange(float level, float height, SKColor top, SKColor foot, int seed)
    {
        // Folding the noise gives sharp crests; the range sinks towards the sun so that it never hides it.
        SKPoint Crest(int step)
        {
            var x = step * 8f;
            var swell =
                1
                - 1.1f * Math.Abs(PaintNoise.Rough(step * 0.05f, 0, seed))
                + 0.05f * PaintNoise.Smooth(step * 0.5f, 0, seed);
            return new SKPoint(
                x,
                level - height * swell * (0.25f + 0.75f * PaintNoise.Step(0, 440, Math.Abs(x - Sun.X)))
            );
        }

        // Gives 960 / 8 + 1 = 121 points, the last exactly at the right edge. The two corners that
        // close the shape reach 2 units below the shore, where the lake covers them.
        var crest = Enumerable.Range(0, (int)Width / 8 + 1).Select(Crest);
        canvas.Polygon(
            [.. crest, new(Width, Shore + 2), new(0, Shore + 2)],
            Brush.Down(top, top.Mix(foot, 0.6f), foot)
        );
    }

    private void PaintForest(float left, float right, float level, float height, SKColor color)
    {
        // Spacing scales with the height, so a height of 44 steps by about 5 to 13 units; it must
        // be positive or the loop would not advance. The feet stand a little below the level, and
        // the lake painted afterwards cuts them off at the shore.
        for (var x = left; x < right; x += height * _random.Between(0.12f, 0.3f))
            PaintFir(new SKPoint(x, level + height * 0.1f), height * _random.Between(0.55f, 1.1f), color);
    }

    private void PaintFir(SKPoint foot, float height, Brush brush)
    {
        using var placement = canvas.At(foot, height / 100);
        canvas.Shape(Fir, brush);
    }

    private void PaintLake()
    {
        var water = Brush.Down(Dusk.Haze.Mix(Dusk.Ember, 0.4f), Dusk.Mauve, Dusk.Violet, Dusk.Zenith);
        canvas.Box(new SKRect(0, Shore, Width, 1480), 0, water);
        canvas.Oval(Shapes.Around(Sun.X, Shore + 60, 260, 300), Brush.Glow(Dusk.Ember.WithAlpha(110)));
    }

    private void PaintHold()
    {
        var hold = new HoldPainter(canvas);
        // Mirrors about y 1172 and halves the height: the crag's top at 915 lands at 1172 + 257 /
        // 2 = 1300.5. The reflection comes before the glints so that they lie on top of it.
        using (canvas.At(new SKPoint(0, Shore + 42)))
        {
            canvas.Scale(1, -0.5f);
            canvas.Translate(0, -(Shore + 42));
            hold.PaintReflection();
        }

        for (var ripple = 0; ripple < 150; ripple++)
        {
            // The power pulls values towards 0, so glints gather near the far shore; a draw of
            // 0.25 becomes 0.125.
            var nearness = MathF.Pow(_random.NextSingle(), 1.5f);
            // Every third ripple may stray up to 600 units from the sun's column, the others 70 to
            // 200. Alpha falls with that distance, from 210 in the middle to 105 at 60 units.
            var stray = _random.Between(-1, 1) * _random.NextSingle() * (ripple % 3 == 0 ? 600 : 70 + nearness * 130);
            var glint = Dusk.Sunlight.Mix(Dusk.Ember, nearness).WithAlpha((byte)(210 / (1 + Math.Abs(stray) / 60)));
            var length = _random.Between(24, 70) * (1 + nearness);
            canvas.Oval(Shapes.Around(Sun.X + stray, Shore + 8 + nearness * 280, length, 2 + nearness * 3), glint);
        }

        hold.Paint();
        var mist = Dusk.Ember.Mix(Dusk.Mauve, 0.3f);
        // Follows the hold so that it veils the foot of the crag and the viaduct's piers at the
        // waterline.
        canvas.Box(
            SKRect.Create(0, Shore - 50, Width, 150),
            0,
            Brush.Down(mist.WithAlpha(0), mist.WithAlpha(120), mist.WithAlpha(0))
        );
    }

    private void PaintBirds()
    {
        for (var bird = 0; bird < 9; bird++)
        {
            // The flock climbs to the right, from about (170, 730) to (362, 642), before each
            // bird's scatter is added.
            var at = new SKPoint(
                170 + bird * 24 + _random.Between(-14, 14),
                730 - bird * 11 + _random.Between(-34, 34)
            );
            using var placement = canvas.At(at, _random.Between(0.5f, 1));
            canvas.RotateDegrees(_random.Between(-25, 10));
            canvas.Shape(Bird, Dusk.Stone);
        }
    }

    private void PaintBanks()
    {
        var wood = Dusk.Stone.Mix(Dusk.Shade, 0.35f);
        canvas.Shape("M970 1250Q820 1262 700 1306Q800 1322 740 1345Q860 1380 970 1400Z", Brush.Down(wood, Dusk.Shade));
        // Height grows with the distance from 670, so the trees rise from about 36 to 62 units at
        // the left end to well over 150 at the right edge.
        for (var x = 735f; x < Width + 20; x += _random.Between(12, 22))
            PaintFir(new SKPoint(x, 1310 + _random.Between(0, 24)), (x - 670) * _random.Between(0.55f, 0.95f), wood);
    }

    private void PaintForeground()
    {
        canvas.Shape(
            Ledge,
            Brush.Down(Dusk.Shade.Mix(Dusk.Stone, 0.5f), Dusk.Shade, Dusk.Shade.Darker(0.5f)).Frayed(2)
        );
        for (var tuft = 0; tuft < 16; tuft++)
        {
            var x = _random.Between(0, 375);
            // The slope of 0.105 follows the ledge's rim and keeps the roots slightly below it, so
            // no tuft floats.
            using var placement = canvas.At(new SKPoint(x, 1298 + x * 0.105f), _random.Between(0.6f, 1.3f));
            canvas.Shape(Grass, Dusk.Shade.Mix(Dusk.Stone, 0.45f));
        }

        for (var x = 400f; x < 800; x += _random.Between(8, 30))
        {
            using var placement = canvas.At(
                new SKPoint(x, 1476 - Math.Abs(x - 610) * 0.2f),
                _random.Between(1.2f, 2.4f)
            );
            canvas.Shape(Grass, Dusk.Shade);
        }

        WandererPainter.Paint(canvas, new SKPoint(262, 1326));
        // These firs stand in front of the wanderer and frame the picture; the last two have their
        // feet outside its sides.
        PaintFir(new SKPoint(70, 1350), 430, Brush.Solid(Dusk.Shade.Mix(Dusk.Stone, 0.3f)).Frayed(0.4f));
        PaintFir(new SKPoint(-20, 1440), 760, Brush.Solid(Dusk.Shade).Frayed(0.35f));
        PaintFir(new SKPoint(975, 1500), 640, Brush.Solid(Dusk.Shade).Frayed(0.35f));

        for (var firefly = 0; firefly < 34; firefly++)
        {
            var at = new SKPoint(_random.Between(0, Width), _random.Between(1150, 1470));
            canvas.Disc(at, _random.Between(3, 9), Brush.Glow(Dusk.Lamp));
        }
    }
}
