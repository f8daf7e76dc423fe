/*
 * Paints the layers of a landscape straight onto the canvas it is given, so the caller must call
 * from far to near and a later layer covers an earlier one. Ridges are lines of noise that Band
 * closes down to the foot of the picture; trees, grass and birds are outlines that Place moves and
 * scales. All share the haze and shade colours, which tie near and far together.
 */
using Farhold.Game.Idle.Painting;

namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>Paints open country from far to near under one light, which every shade is mixed from.</summary>
/// <param name="haze">The colour of the horizon, which things take on with distance.</param>
/// <param name="shade">The colour of the nearest shadows.</param>
internal sealed class Landscape(SKCanvas canvas, SKColor haze, SKColor shade, int seed)
{
    private const float Width = Illustrations.Width;
    private const float Height = Illustrations.Height;

    /// <summary>
    /// One running sequence serves all scattered details, so an added or moved call shifts whatever
    /// is scattered after it. The crest lines take their noise from level and seed instead and keep
    /// their form.
    /// </summary>
    private readonly Random _random = new(seed);

    public void Sky(float horizon, params SKColor[] above)
    {
        // Haze fills the whole picture first, and the gradient above ends in haze too, so no seam
        // shows at the horizon.
        canvas.Box(new(0, 0, Width, Height), 0, haze);
        canvas.Box(new(0, 0, Width, horizon), 0, Brush.Down([.. above, haze]));
    }

    public void Stars(float left, int count)
    {
        for (var star = 0; star < count; star++)
        {
            // The height is a random share of a random depth, as 0.5 of 100 gives y 50, so stars
            // crowd towards the top and thin out before 150.
            var at = new SKPoint(_random.Between(left, Width), _random.NextSingle() * _random.Between(30, 150));
            canvas.Disc(at, _random.Between(0.5f, 1.5f), Palette.Cream.WithAlpha((byte)_random.Between(70, 230)));
        }
    }

    public void Orb(SKPoint at, float radius, SKColor light)
    {
        canvas.Disc(at, radius * 4.5f, Brush.Glow(light.WithAlpha(90)));
        canvas.Disc(at, radius, Brush.Down(light.Lighter(0.75f), light.Lighter(0.3f)));
    }

    /// <summary>Heaps of puffs on a flat base, lit from above.</summary>
    public void Clouds(SKColor top, SKColor underside, params (float X, float Y, float Length)[] banks)
    {
        foreach (var (x, y, length) in banks)
        {
            using var builder = new SKPathBuilder();
            for (var along = -1f; along <= 1; along += 0.2f)
            {
                // Puffs swell towards the middle of the bank: a length of 170 gives a radius of
                // about 5 at the ends and 14 to 25 in the middle. Each bottom lies just 0.15 of
                // its radius below y, which keeps the base nearly flat.
                var radius = length * (0.03f + 0.12f * (1 - along * along) * _random.Between(0.45f, 1));
                builder.AddOval(Shapes.Around(x + along * length / 2, y - radius * 0.7f, radius * 3, radius * 1.7f));
            }

            // The puffs form one path, so the gradient runs once over the whole bank and not anew
            // in each puff.
            using var bank = builder.Detach();
            canvas.Shape(bank, Brush.Down(top, underside).Blur(1.2f));
        }
    }

    /// <summary>
    /// The absolute value folds the noise into sharp summits. With level 176 and height 62, noise
    /// of 0 gives the summit at 114, and 0.5 gives 160.5.
    /// </summary>
    public void Peaks(float level, float height, SKColor color) =>
        Band(
            x => level - height * (1 - 1.5f * Math.Abs(PaintNoise.Rough(x / 130, level, seed))),
            Brush.Down(color, haze, haze)
        );

    /// <summary>A rolling hill down to the foot of the picture, with trees along its crest if a shape is given.</summary>
    public void Hill(float level, float swell, SKColor color, string? tree = null, float treeHeight = 0)
    {
        float Crest(float x) => level - swell * PaintNoise.Smooth(x / 210, level, seed);

        // The step is a share of treeHeight, so a tree needs a height above zero or x would never
        // advance.
        for (var x = 0f; tree is not null && x < Width; x += treeHeight * _random.Between(0.15f, 0.4f))
        {
            // A second noise field, from the next seed, leaves gaps between groups of trees.
            if (PaintNoise.Smooth(x / 70, level, seed + 1) > -0.1f)
                Place(
                    tree,
                    new(x, Crest(x) + 4),
                    treeHeight / 100 * _random.Between(0.6f, 1.1f),
                    color.Mix(shade, 0.3f)
                );
        }

        // Comes after the trees so that the ground covers their feet, which are set 4 below the
        // crest.
        Band(Crest, Brush.Down(color.Mix(haze, 0.15f), color.Mix(shade, 0.45f)));
    }

    /// <summary>
    /// Dividing by 100 treats the outline as 100 units tall, so a height of 260 scales it by 2.6.
    /// </summary>
    public void Tree(string shape, SKPoint foot, float height, SKColor lit) =>
        Place(shape, foot, height / 100, Brush.Down(lit, lit.Mix(shade, 0.6f), shade).Frayed(0.5f));

    public void Road(string outline, SKColor color) =>
        canvas.Shape(outline, Brush.Down(color.Mix(haze, 0.5f), color, color.Mix(shade, 0.35f)).Frayed(1.2f));

    /// <summary>Tufts of grass that grow towards the viewer.</summary>
    public void Meadow(float level, SKColor color, int count = 170)
    {
        for (var tuft = 0; tuft < count; tuft++)
        {
            // The power crowds tufts towards the far edge and the loop paints them from far to
            // near. Tuft 85 of 170 has a nearness of 0.33, which puts its foot at about y 230 for
            // a level of 196.
            var nearness = MathF.Pow((float)tuft / count, 1.6f);
            var foot = new SKPoint(_random.Between(0, Width), level + nearness * (Height + 8 - level));
            var root = color.Mix(shade, 0.15f + nearness * 0.55f);
            Place(
                Silhouettes.Grass,
                foot,
                0.2f + nearness * _random.Between(0.4f, 0.9f),
                Brush.Down(root.Mix(haze, 0.3f), root)
            );
        }
    }

    /// <summary>Ripe ears along the foot of the picture.</summary>
    public void Barley(float height, SKColor color, int count = 260)
    {
        const string Stalk = "M-1 0Q0-40 5-68Q-1-80 9-100Q16-80 8-68Q3-40 2 0Z";
        for (var ear = 0; ear < count; ear++)
        {
            // Later ears are darker and stand in front of earlier ones.
            var tone = color.Mix(shade, 0.75f * ear / count);
            using var placement = canvas.At(
                new(_random.Between(-10, Width), Height + 4),
                height / 100 * _random.Between(0.5f, 1)
            );
            // The origin is already at the foot, so the stalk leans about its root.
            canvas.RotateDegrees(_random.Between(-14, 14));
            canvas.Shape(Stalk, Brush.Down(tone, tone.Mix(shade, 0.6f)));
        }
    }

    public void Mist(float level, byte strength) =>
        canvas.Box(
            new(0, level - 30, Width, level + 30),
            0,
            Brush.Down(haze.WithAlpha(0), haze.WithAlpha(strength), haze.WithAlpha(0))
        );

    /// <summary>A column that widens and thins as the wind carries it to the left.</summary>
    public void Smoke(SKPoint source, float height, SKColor color)
    {
        for (var rise = 0f; rise < 1; rise += 0.04f)
        {
            // Drift grows with the square of the rise: for a height of 100, halfway up is 50 above
            // the source but only 22.5 to the left, before the jitter.
            var at = source + new SKPoint(-height * rise * rise * 0.9f + _random.Between(-5, 5), -height * rise);
            canvas.Disc(at, 5 + rise * height * 0.24f, Brush.Solid(color.WithAlpha((byte)(130 - rise * 100))).Blur(3));
        }
    }

    /// <summary>Fireflies, embers or pollen.</summary>
    public void Motes(SKRect area, int count, SKColor light)
    {
        for (var mote = 0; mote < count; mote++)
        {
            var at = new SKPoint(_random.Between(area.Left, area.Right), _random.Between(area.Top, area.Bottom));
            canvas.Disc(at, _random.Between(2, 6), Brush.Glow(light));
        }
    }

    public void Birds(SKPoint around, SKColor color)
    {
        for (var bird = 0; bird < 6; bird++)
            Place(
                Silhouettes.Bird,
                around + new SKPoint(bird * 17, _random.Between(-16, 16)),
                _random.Between(0.35f, 0.7f),
                color
            );
    }

    private void Place(string shape, SKPoint foot, float scale, Brush brush)
    {
        using var placement = canvas.At(foot, scale);
        canvas.Shape(shape, brush);
    }

    private void Band(Func<float, float> crest, Brush brush)
    {
        // Samples the crest every 4 units, 203 points from x 0 to 808, so the last one meets the
        // right edge.
        var line = Enumerable.Range(0, (int)Width / 4 + 1).Select(step => new SKPoint(step * 4, crest(step * 4)));
        canvas.Polygon([.. line, new(Width, Height), new(0, Height)], brush);
    }
}
