/*
 * Paints the backdrop of hero creation from back to front: sky, mountain ranges, floor with its
 * dais, two pillars, and a vignette over it all. Later steps cover parts of earlier ones, so the
 * order in Paint matters. Everything is placed relative to the foot point, while the box gives the
 * outer edges. The light colour is mixed into sky, mountains and stone, so one scene serves every
 * class.
 */
namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>Paints the mountain shrine in which a new hero stands, lit in the colour of the class.</summary>
/// <param name="foot">Where the hero's feet touch the dais.</param>
internal sealed class ShrinePainter(SKCanvas canvas, SKRect box, SKPoint foot, SKColor light)
{
    private const int Stars = 110;
    private const int Ranges = 4;
    private const int Steps = 3;
    private const float PillarDistance = 372;
    /// <summary>
    /// The pillar's parts are SVG paths in its own coordinates, with the foot of the shaft at 0 and
    /// heights negative. They have to meet: the shaft ends at -560 inside the capital, which ends
    /// at -598, where the bowl begins.
    /// </summary>
    private const string Shaft = "M-40 0V-560H40V0Z";
    private const string Plinth = "M-62 34V-8H-52V-26H-46V-40H46V-26H52V-8H62V34Z";
    private const string Capital = "M-44-540V-556L-60-578V-598H60V-578L44-556V-540Z";
    private const string Banner = "M-30-540H30V-280L0-246L-30-280Z";
    private const string Bowl = "M-50-636H50Q44-606 16-604V-598H-16V-604Q-44-606-50-636Z";
    private const string Flame =
        "M-34 0C-52-34-22-44-24-76Q-8-66-6-48C-12-84 10-92 6-124C38-92 16-66 28-44Q36-52 35-64C52-40 46-16 34 0Z";

    private static readonly SKColor Midnight = 0xff120e2c;

    private SKColor Stone => Palette.Plum.Mix(light, 0.14f);

    public void Paint()
    {
        PaintSky();
        // Range 0 is the farthest and is painted first, so that nearer ranges overlap it.
        for (var range = 0; range < Ranges; range++)
            PaintRange(range);
        PaintFloor();
        PaintPillar(-1);
        PaintPillar(1);
        canvas.Vignette(box, Palette.Ink.WithAlpha(150));
    }

    private void PaintSky()
    {
        var sky = box with { Bottom = foot.Y };
        canvas.Box(sky, 0, Brush.Down(Palette.Ink, Midnight, Midnight.Mix(light, 0.4f), light.Lighter(0.3f), light));
        for (var star = 0; star < Stars; star++)
        {
            // Depth sets both height and brightness, so stars fade towards the horizon. At 0.5 a
            // star lies at 0.275 of the sky's height with an alpha of 110.
            var depth = Noise.Cell(star, 1, 4);
            var at = new SKPoint(sky.Width * Noise.Cell(star, 0, 4), sky.Height * 0.55f * depth);
            canvas.Disc(at, 0.7f + Noise.Cell(star, 2, 4) * 1.3f, Palette.Cream.WithAlpha((byte)(220 * (1 - depth))));
        }
    }

    private void PaintRange(int range)
    {
        const float Stride = 6;
        var nearness = (range + 1f) / Ranges;
        var tone = light.Mix(Midnight, 0.42f + nearness * 0.52f);
        // Farther ranges stand higher and taller. For range 0 nearness is 0.25, which gives a
        // level 192.5 above the foot and a height of 242.5; for range 3 it is 1, which gives 80
        // and 100.
        var (level, height) = (foot.Y - 230 + nearness * 150, 290 - nearness * 190);

        // The ranges sink towards the middle, so that the hero stands against the sky.
        SKPoint Crest(int step)
        {
            // Scales the crest down to 0.3 at the hero and lets it reach full height from 420 away
            // on either side.
            var valley = 0.3f + 0.7f * PaintNoise.Step(0, 420, Math.Abs(step * Stride - foot.X));
            // Taking the absolute value folds the noise, which makes sharp peaks where it crosses
            // zero. The last argument differs for each range, so that their outlines do not
            // repeat.
            var peak = 1 - 1.1f * Math.Abs(PaintNoise.Rough(step * 0.045f, 0, 5 + range * 9));
            return new SKPoint(step * Stride, level - height * peak * valley);
        }

        // The two extra steps carry the crest past the right edge: a width of 1080 gives steps 0
        // to 181, the last at 1086. Positions count from 0, so the box has to start there.
        var crest = Enumerable.Range(0, (int)(box.Width / Stride) + 2).Select(Crest);
        canvas.Polygon([.. crest, new(box.Right, foot.Y), new(0, foot.Y)], Brush.Down(tone, tone.Mix(light, 0.25f)));
    }

    private void PaintFloor()
    {
        var floor = box with { Top = foot.Y - 56 };
        canvas.Box(floor, 0, Brush.Down(Stone.Darker(0.35f), Palette.Night, Palette.Night, Palette.Ink));
        canvas.Box(floor with { Bottom = floor.Top + 3 }, 0, Stone.Lighter(0.2f));
        // Runs from the largest step to the smallest, so each lies on the one before. Step 2
        // measures 720 by 136 and sits 34 below the foot; step 0 measures 500 by 92 and sits right
        // at it.
        for (var step = Steps - 1; step >= 0; step--)
        {
            var top = Shapes.Around(foot.X, foot.Y + step * 17, 500 + step * 110, 92 + step * 22);
            // A darker copy 16 lower shows below the top as the step's front.
            canvas.Oval(top.Moved(0, 16), Brush.Line(Palette.Ink, 4), Stone.Darker(0.6f));
            canvas.Oval(top, Brush.Down(Stone.Lighter(0.16f), Stone.Darker(0.1f)), Palette.Hairline);
        }
        canvas.Oval(Shapes.Around(foot.X, foot.Y, 760, 170), Brush.Glow(light.WithAlpha(110)));
    }

    private void PaintPillar(int side)
    {
        // Has to come before the mirroring, which is then undone together with the placement when
        // the method ends.
        using var placement = canvas.At(new SKPoint(foot.X + side * PillarDistance, foot.Y - 40));

        // Mirrored, so that the lit side of each faces the hero.
        canvas.Scale(side, 1);
        var outline = Brush.Line(Palette.Ink, 5);
        var stone = Brush.Across(Stone.Mix(light, 0.3f), Stone, Stone.Darker(0.45f), Stone.Darker(0.7f));
        canvas.Shape(Shaft, outline, stone);
        // Draws six joints, from -110 to -490. They come before the banner, which hides the middle
        // ones.
        for (var y = -110; y > -540; y -= 76)
            canvas.Shape($"M-40 {y}H40", Palette.Well.Stroke(2));
        canvas.Shape(Banner, outline, Brush.Down(light.Darker(0.35f), light.Darker(0.7f)), Palette.Gold.Stroke(2.5f));
        canvas.Stud(new SKPoint(0, -330), 13);
        canvas.Shape(Plinth, outline, stone);
        canvas.Shape(Capital, outline, stone);

        canvas.Disc(new SKPoint(0, -680), 170, Brush.Glow(light.WithAlpha(150)));
        PaintFlame(0.9f, Brush.Down(light.Darker(0.1f), light.Lighter(0.3f)));
        PaintFlame(0.52f, Brush.Down(light.Lighter(0.5f), SKColors.White));
        // Painted after the flames, so that the rim at -636 covers their foot at -632.
        canvas.Shape(Bowl, outline, Palette.Gold);
    }

    /// <summary>
    /// Scales around the flame's foot, so that the outer flame at 0.9 and the bright core at 0.52
    /// rise from the same point.
    /// </summary>
    private void PaintFlame(float scale, Brush fill)
    {
        using var placement = canvas.At(new SKPoint(0, -632), scale);
        canvas.Shape(Flame, fill);
    }
}
