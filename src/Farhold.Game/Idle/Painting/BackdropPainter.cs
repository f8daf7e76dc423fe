/*
 * Draws a fight's scenery in Skia from a theme, with Create wrapping the result in a sprite. Paint
 * calls the layers one after another, and later ones go over earlier ones, so their order decides
 * what stays visible. All layers draw from one random generator seeded by the theme, so adding,
 * removing or moving a draw changes what is painted after it. Positions are in screen coordinates,
 * while the area reaches past the screen by the margins.
 */
using SkiaSharp;

namespace Farhold.Game.Idle.Painting;

/// <summary>
/// Paints a fight's backdrop from far to near. Depth comes from one rule: the farther a layer,
/// the more of the haze's colour it takes.
/// </summary>
internal sealed class BackdropPainter(SKCanvas canvas, BackdropTheme theme, SKRect area)
{
    private const float Horizon = 520;
    private const string Trail =
        "M470 545C380 640 560 700 400 820S170 1150 110 1640" + "H810C700 1200 540 990 580 840S440 630 492 545Z";

    private static readonly SKPoint Sun = new(590, 215);

    private readonly Random _random = new(theme.Seed);

    private string Tuft => theme.IsBarren ? Silhouettes.Boulder : Silhouettes.Grass;

    /// <summary>A backdrop that covers the screen, and reaches beyond it by the margins.</summary>
    public static Sprite Create(BackdropTheme theme, float marginX = 0, float marginY = 0)
    {
        var area = SKRect.Inflate(SKRect.Create(Metrics.ScreenWidth, Metrics.ScreenHeight), marginX, marginY);
        return Painted.Scenery(
            area.Width,
            area.Height,
            (canvas, _) =>
            {
                // Shifts the area's top left corner onto the sprite's origin: with a margin of 50,
                // what is painted at x = -50 lands at 0. The layers can thus use screen
                // coordinates whatever the margins are.
                using var placement = canvas.At(new(marginX, marginY));
                new BackdropPainter(canvas, theme, area).Paint();
            }
        );
    }

    private void Paint()
    {
        var sky = Brush.Down(theme.Sky, theme.Sky.Mix(theme.Haze, 0.45f), theme.Haze, theme.Haze);
        // Reaches 100 below the horizon, so that no gap opens behind the uneven top of the ground.
        canvas.Box(area with { Bottom = Horizon + 100 }, 0, sky);
        canvas.Disc(Sun, 340, Brush.Glow(theme.Haze.WithAlpha(110)));
        PaintClouds();
        PaintRidge(300, 150, theme.Sky.Mix(theme.Haze, 0.5f), theme.Haze);
        PaintRidge(370, 100, theme.Sky.Mix(theme.Haze, 0.28f), theme.Haze);
        PaintRow(Horizon - 40, 130, theme.Density, 0.52f);
        // The nearer row has half as many props, but they are taller and take less haze.
        PaintRow(Horizon + 36, 210, theme.Density / 2, 0.36f);
        PaintSea();
        PaintGround();
        PaintFlanks();
        PaintUndergrowth();
        PaintLight();
        canvas.Vignette(area, theme.Shade.WithAlpha(220));
    }

    private float AnyX() => _random.Between(area.Left, area.Right);

    /// <summary>
    /// Goes from shade through the local colour to haze. Distance 0 gives pure shade; 0.5 gives the
    /// full local colour with a quarter of haze, as the haze grows with the square. The local share
    /// is capped at 1, which it reaches from about 0.42 on.
    /// </summary>
    private SKColor Distant(float distance)
    {
        var local = theme.Sky.Mix(theme.Ground, 0.45f);
        var lit = theme.Shade.Mix(local, Math.Min(1, distance * 2.4f));
        return lit.Mix(theme.Haze, distance * distance);
    }

    private void PaintClouds()
    {
        var cloud = Brush.Solid(theme.Haze.Lighter(0.4f).WithAlpha(70)).Blur(7);
        // The ceiling is tested in the loop's condition, so such a theme gets no clouds and uses
        // up no random numbers here.
        for (var index = 0; index < 22 && !theme.HasCeiling; index++)
        {
            var (x, y) = (AnyX(), _random.Between(125, 270));
            canvas.Oval(Shapes.Around(x, y, _random.Between(120, 320), 20), cloud);
        }
    }

    /// <summary>
    /// The crest has a point every 10 units, and two extra carry it past the right edge: a width of
    /// 1080 gives 110 points, from 5 left of the area to 5 beyond it. Noise of 0 lifts a point by
    /// half the height above the level, while noise of 0.5 in either direction puts it a tenth
    /// below.
    /// </summary>
    private void PaintRidge(float level, float height, SKColor top, SKColor foot)
    {
        // Folding the noise at zero turns its round hills into sharp crests.
        var crest =
            from step in Enumerable.Range(0, (int)area.Width / 10 + 2)
            let swell = 0.5f - 1.2f * Math.Abs(PaintNoise.Rough(step * 0.06f, 0, (int)level + theme.Seed))
            select new SKPoint(area.Left - 5 + step * 10, level - height * swell);
        // Ridges above the horizon stop a little below it; those of the ground run on to the
        // bottom edge. The outline overshoots by 9 units, which keeps its sides out of the
        // picture.
        var bottom = level < Horizon ? Horizon + 100 : area.Bottom + 9;
        SKPoint[] outline = [.. crest, new(area.Right + 9, bottom), new(area.Left - 9, bottom)];
        canvas.Polygon(outline, Brush.Down(top, foot).Frayed(0.8f));
    }

    private void PaintRow(float level, float height, int count, float distance)
    {
        var color = Distant(distance);
        for (var index = 0; index < count; index++)
        {
            // Each prop gets a random place in a slot of its own, which avoids both large gaps and
            // a regular pattern. With ten props on a width of 1000, the one at index 3 stands
            // between 300 and 400 from the left.
            var x = area.Left + (index + _random.NextSingle()) * area.Width / count;
            var foot = new SKPoint(x, level + _random.Between(0, 30));
            PaintProp(foot, height * _random.Between(0.6f, 1.2f), color);
        }

        // Painted after the props, so that the mist veils their feet.
        var mist = Brush.Down(theme.Haze.WithAlpha(0), theme.Haze.WithAlpha(170));
        canvas.Box(SKRect.Create(area.Left, level - 90, area.Width, 140), 0, mist);
    }

    /// <summary>
    /// The height becomes a scale in hundredths, so the shape is taken to be 100 units tall with
    /// its foot at the origin. A negative height turns the prop upside down, which PaintFlanks uses
    /// for ceilings.
    /// </summary>
    private void PaintProp(SKPoint foot, float height, SKColor color)
    {
        // The side that faces the middle of the clearing catches the light.
        using var placement = canvas.At(foot, height / 100);
        canvas.Scale(foot.X < Sun.X ? 1 : -1, 1);
        var light = Brush.Across(color, color, color.Mix(theme.Ground, 0.5f));
        canvas.Shape(theme.Prop, light.Frayed(0.45f));
        if (theme.IsLush)
            PaintLeaves(color);
    }

    /// <summary>Clumps that overlap from the bottom of the crown up, each lit from above.</summary>
    private void PaintLeaves(SKColor color)
    {
        const int Clumps = 16;
        var sunlit = theme.Ground.Mix(theme.Haze, 0.3f);
        for (var clump = 0; clump < Clumps; clump++)
        {
            var rise = clump / (Clumps - 1f);
            // The sine shapes the crown: clumps spread by about 15 units to either side at the
            // bottom, 24 a little below the middle and 10 at the top.
            var x = _random.Between(-24, 24) * MathF.Sin(0.7f + rise * 2);
            // Clumps get lighter with their rise and toward positive x, which is the lit side in
            // the mirrored space that PaintProp sets up.
            var lit = color.Mix(sunlit, 0.14f + rise * 0.2f + Math.Max(0, x) / 110);
            canvas.Oval(
                Shapes.Around(x, -50 - rise * 38, 23, 17),
                Brush.Down(lit, color.Mix(lit, 0.35f), color).Frayed(0.8f)
            );
        }
    }

    private void PaintSea()
    {
        if (theme.Sea is not { } sea)
            return;

        var water = area with { Top = Horizon - 160, Bottom = Horizon + 60 };
        canvas.Box(water, 0, Brush.Down(sea.Mix(theme.Haze, 0.5f), sea, sea.Lighter(0.35f)));
        for (var wave = 0; wave < 140; wave++)
        {
            // Waves farther down the water are nearer, so they grow with depth: a depth of 100
            // gives sizes of 54 and 2.75.
            var depth = _random.Between(4, water.Height);
            var crest = Shapes.Around(AnyX(), water.Top + depth, 14 + depth * 0.4f, 1.5f + depth / 80);
            canvas.Oval(crest, theme.Haze.WithAlpha(120));
        }
    }

    private void PaintGround()
    {
        var dark = theme.Ground.Mix(theme.Shade, 0.7f);
        // Each of these ridges starts lower and covers the one before, so only a band of the
        // farther ones stays visible.
        PaintRidge(Horizon + 20, 16, theme.Ground.Mix(theme.Haze, 0.45f), dark);
        PaintRidge(Horizon + 110, 30, theme.Ground.Mix(theme.Haze, 0.15f), dark);
        PaintRidge(Horizon + 300, 40, theme.Ground.Mix(theme.Shade, 0.12f), theme.Shade);

        var trail = theme.Ground.Mix(theme.Haze, 0.3f).Mix(0xffb88858, 0.4f);
        var (far, near) = (trail.Mix(theme.Haze, 0.5f), trail.Mix(theme.Shade, 0.5f));
        canvas.Shape(Trail, Brush.Down(far, trail, near, dark).Frayed(5).Blur(1));
        for (var index = 0; index < 420; index++)
        {
            // Squaring crowds the details near the horizon, as perspective would.
            var nearness = MathF.Pow(index / 420f, 2);
            var foot = new SKPoint(AnyX(), Horizon + 50 + nearness * 900);
            var color = theme.Ground.Mix(theme.Shade, nearness * 0.6f + _random.Between(0, 0.3f));
            // Approximates the painted trail by a strip around x = 470 that widens from 80 to
            // nearly 340 on either side. If the trail's outline changes, these numbers have to
            // follow, or grass will grow on the path.
            var isOnTrail = Math.Abs(foot.X - 470) < 80 + nearness * 260;
            var highlight = isOnTrail ? trail : color.Mix(theme.Haze, 0.25f);
            using var placement = canvas.At(foot, (0.3f + nearness) * _random.Between(0.8f, 1.8f));
            canvas.Shape(
                isOnTrail || theme.IsBarren ? Silhouettes.Pebble : Silhouettes.Grass,
                Brush.Down(highlight, color)
            );
            if (theme.IsLush && !isOnTrail && index % 3 == 0)
                canvas.Disc(new(-1, -27), 3.5f, theme.Haze.Mix(theme.Shade, nearness * 0.5f));
        }
    }

    /// <summary>Tall props on both sides frame the fighters and leave the middle calm.</summary>
    private void PaintFlanks()
    {
        // Each step goes outward, down and up in size. Before the random part, step 0 stands 280
        // from the middle and is 280 tall, while step 5 stands 510 out, 650 lower, and is 855
        // tall.
        for (var step = 0; step < 6; step++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var x = Metrics.ScreenWidth / 2 + side * (280 + step * 46 + _random.Between(-25, 25));
                var foot = new SKPoint(x, Horizon + 70 + step * step * 26);
                var height = (280 + step * 115) * theme.FlankScale * _random.Between(0.9f, 1.1f);
                var shadow = Brush.Solid(theme.Shade.WithAlpha(110)).Blur(14);
                canvas.Oval(Shapes.Around(x, foot.Y, height * 0.6f, height * 0.1f), shadow);
                // The limit matters at the last step, where 0.3 - 5 * 0.07 would fall below zero.
                PaintProp(foot, height, Distant(Math.Max(0, 0.3f - step * 0.07f)));
            }
        }

        for (var x = area.Left; theme.HasCeiling && x <= area.Right; x += 45)
        {
            // The negative height makes the props hang, with their feet 10 units above the top
            // edge.
            PaintProp(new(x, area.Top - 10), -_random.Between(200, 420), Distant(_random.Between(0, 0.15f)));
        }
    }

    /// <summary>A dark foreground in the lower corners sets everything else back.</summary>
    private void PaintUndergrowth()
    {
        for (var index = 0; index < 60; index++)
        {
            // Even indexes go to the left corner and odd ones to the right. Later tufts may stand
            // farther in, up to 207 units at the last, and are lower, larger and darker, so that
            // the nearest come on top.
            var inward = _random.Between(area.Left - 20, 30 + index * 3);
            var foot = new SKPoint(index % 2 == 0 ? inward : Metrics.ScreenWidth - inward, 1000 + index * 9);
            var tip = theme.Shade.Mix(theme.Ground, 0.6f - index * 0.0075f);
            using var placement = canvas.At(foot, 2.2f + index * 0.066f);
            var root = theme.Shade.Mix(tip, 0.3f);
            canvas.Shape(Tuft, Brush.Down(tip, tip.Mix(root, 0.4f), root, root, root.WithAlpha(0)));
        }
    }

    private void PaintLight()
    {
        var beam = Brush.Down(theme.Haze.WithAlpha(40), theme.Haze.WithAlpha(0)).Blur(7).Additive();
        // A beam opens by 3 to 7 and the next one starts 10 to 17 further on, so the triangles
        // leave gaps between them.
        for (var angle = 72f; angle < 135; angle += _random.Between(10, 17))
        {
            var left = Sun + Shapes.Polar(angle + _random.Between(3, 7), 1000);
            canvas.Polygon([Sun, Sun + Shapes.Polar(angle, 1000), left], beam);
        }

        for (var mote = 0; mote < 50; mote++)
        {
            var at = new SKPoint(AnyX(), _random.Between(300, 1300));
            canvas.Disc(at, _random.Between(3, 9), Brush.Glow(theme.Haze));
        }
    }
}
