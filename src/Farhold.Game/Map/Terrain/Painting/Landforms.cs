/*
 * Draws peaks, dunes and clouds around an origin at their foot or middle, with shapes that vary by
 * the Random passed in. Peak and Dune take colours and return a painter that holds them, while
 * Cloud is such a painter itself. Peak builds its outline, cap and shade from the zigzag lines of
 * Slope, so their edges meet exactly. The order of the random draws is part of the look: changing
 * it changes the scenery of a given seed.
 */
namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Scenery wider than a cell. Its foot fades out, so it grows from any ground.</summary>
internal static class Landforms
{
    /// <summary>
    /// Peak reads the points 1, 2 and 4 of a slope by number, so there must be at least 4 steps.
    /// </summary>
    private const int SlopeSteps = 6;

    /// <param name="cap">What lies on the summits that reach above <paramref name="capLine"/>.</param>
    public static Action<SKCanvas, Random> Peak(SKColor top, SKColor foot, SKColor cap, float capLine) =>
        (canvas, random) =>
        {
            var height = random.Between(125, 235);
            var summit = new SKPoint(random.Between(-16, 16), -height);
            // A peak 200 high has its feet 142 to either side. The spine ends at y 30, in front of
            // them, which makes the base a blunt point towards the viewer.
            var west = Slope(summit, new(-50 - height * 0.46f, 0), random);
            var east = Slope(summit, new(50 + height * 0.46f, 0), random);
            var spine = Slope(summit, new(random.Between(4, 30), 30), random);
            SKPoint[] outline = [.. west.Reverse(), .. east, spine[^1]];

            canvas.Oval(Shapes.Around(30, -6, 250, 60), Brush.Solid(0x50202030).Blur(10));
            canvas.Polygon(outline, Brush.Down(0xff2a2634, 0xff2a2634, 0xc02a2634, 0, 0).Stroke(6));
            var rock = Brush.Down(top, top.Mix(foot, 0.4f), top.Mix(foot, 0.7f), foot, foot.WithAlpha(0));
            canvas.Polygon(outline, rock);
            // Both slopes end at y 0, so their second points are level, a third of the way down.
            // The hem runs back from east to west between them, hanging 10 to 30 below that level
            // and rising 6 above it by turns.
            if (height > capLine)
            {
                var hem =
                    from step in Enumerable.Range(1, 5)
                    let drop = step % 2 == 0 ? -6 : random.Between(10, 30)
                    select new SKPoint(float.Lerp(east[2].X, west[2].X, step / 6f), west[2].Y + drop);
                canvas.Polygon([west[2], west[1], .. east[..3], .. hem], cap);
            }

            var shade = Brush.Down(0x70385098, 0xa8303860, 0xa8303854, 0x98303848, 0x00303848);
            // The shade fills the face east of the spine, and comes after the cap so that the snow
            // darkens with the rock.
            canvas.Polygon([.. spine.Reverse(), .. east], shade);
            foreach (var step in new[] { 2, 4 })
            {
                Gully(canvas, west[step], 1, 0x90403c54);
                Gully(canvas, east[step], -1, 0x70d8d0c8);
            }
        };

    public static Action<SKCanvas, Random> Dune(SKColor lit, SKColor shaded) =>
        (canvas, random) =>
        {
            // The stretch remains on the canvas, so the caller has to save and restore it.
            canvas.Scale(random.Between(1.2f, 1.8f), random.Between(0.9f, 1.3f));
            canvas.Shape("M-75 4Q-35-8-14-30Q-4-40 10-30Q40-6 75 2Q0 22-75 4Z", Brush.Down(lit, lit.WithAlpha(0)));
            canvas.Shape(
                "M-2-35Q4-35 10-30Q40-6 75 2Q30 18-20 16Q22-4-2-35Z",
                Brush.Down(shaded.WithAlpha(224), shaded.WithAlpha(16))
            );
        };

    public static void Cloud(SKCanvas canvas, Random random)
    {
        canvas.Oval(Shapes.Around(10, 40, 220, 110), Brush.Solid(0x28283050).Blur(20));
        canvas.Oval(Shapes.Around(0, 0, 260, 130), Brush.Solid(0x98ccd4e8).Blur(22));
        for (var puff = 0; puff < 8; puff++)
        {
            // Lower puffs spread wider, up to 93 from the middle for the last one. The radius
            // shrinks by a quarter of that offset, and even 34 - 23.25 stays above zero.
            var at = new SKPoint(random.Between(-30, 30) * (1 + puff * 0.3f), puff * 7 - 36);
            var radius = random.Between(34, 66) - Math.Abs(at.X) * 0.25f;
            canvas.Disc(at, radius, Brush.Down(0xf0fffcf6, 0xb0d8deee, 0x10a4b0d0).Blur(5));
        }
    }

    /// <summary>A zigzag from the summit down to the foot.</summary>
    private static SKPoint[] Slope(SKPoint summit, SKPoint foot, Random random)
    {
        var points = new SKPoint[SlopeSteps + 1];
        points[0] = summit;
        for (var step = 1; step <= SlopeSteps; step++)
        {
            var share = step / (float)SlopeSteps;
            // Odd steps push outwards and even ones inwards on both sides, as the sign follows the
            // foot. A foot at x 0 would give a straight line.
            var jag = random.Between(2, 11) * (step % 2 == 0 ? -1 : 1) * Math.Sign(foot.X);
            points[step].X = float.Lerp(summit.X, foot.X, share) + jag;
            points[step].Y = float.Lerp(summit.Y, foot.Y, share);
        }

        return points;
    }

    private static void Gully(SKCanvas canvas, SKPoint top, int direction, SKColor color)
    {
        // The scale of -1 mirrors the gully, so that those on the east slope also run inwards; the
        // placement is released on return, before the next one is drawn.
        using var placement = canvas.At(top);
        canvas.Scale(direction, 1);
        canvas.Shape("M0 0L16 20L12 34L34 66L6 52L2 26Z", Brush.Down(color, color.WithAlpha(20)));
    }
}
