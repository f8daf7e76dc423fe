/*
 * Draws the castle in fixed picture coordinates, in two ways: Paint gives the full view, and
 * PaintReflection gives a translucent copy that the caller flips into the lake. Paint works from
 * back to front: viaduct, towers, front wall, crag, then the lights on top. Both ways read the
 * Towers table and the Crag outline, so a change to either moves the hold and its reflection
 * together.
 */
namespace Farhold.Game.App.Splash.Painting;

/// <summary>Paints the hold on its crag, lit from behind and from the left, and the viaduct that leads to it.</summary>
internal sealed class HoldPainter(SKCanvas canvas)
{
    /// <summary>
    /// Walls end here, 10 units below the crag's top edge at 915, so the crag painted over them
    /// leaves no gap.
    /// </summary>
    private const float Yard = 925;
    private const string Crag =
        "M468 915L480 962L468 990L488 1040L462 1092L470 1120L428 1160L400 1174H860L822 1140L806 1080L778 1044L782 985L762 950L768 915Z";
    private const string LitFaces =
        "M468 915L480 962L468 990L488 1040L462 1092L470 1120L428 1160L486 1128L490 1090L516 1036L498 988L512 950L506 915Z"
        + "M560 930L548 990L566 1030L540 1110L584 1034L570 986Z M640 940L652 1000L630 1070L640 1130L650 1072L670 1002Z"
        + "M716 930L708 985L730 1050L734 1100L744 1046L724 984Z";
    private const string Stair = "M470 1004Q560 998 650 972Q610 956 548 946Q566 930 588 921";

    private static readonly SKPoint[] Torches = [new(540, 988), new(604, 976), new(654, 962), new(544, 937)];

    // Back to front: the middle of each tower, its width, where its wall ends and how tall its roof is.
    private static readonly (float X, float Width, float Top, float Roof)[] Towers =
    [
        (668, 30, 668, 78),
        (572, 26, 690, 66),
        (618, 44, 612, 112),
        (706, 34, 748, 70),
        (620, 124, 752, 0),
        (534, 40, 768, 76),
        (752, 36, 828, 0),
        (484, 38, 834, 56),
        (660, 52, 812, 62),
    ];

    private static readonly Brush Masonry = Brush.Across(
        Dusk.Mauve.Mix(Dusk.Ember, 0.35f),
        Dusk.Stone.Mix(Dusk.Mauve, 0.3f),
        Dusk.Stone.Mix(Dusk.Mauve, 0.1f),
        Dusk.Stone,
        Dusk.Stone.Darker(0.2f)
    );

    private static readonly Brush Slates = Brush.Across(Dusk.Ember, Dusk.Violet, Dusk.Zenith, Dusk.Zenith);

    public void Paint()
    {
        PaintViaduct();
        foreach (var (x, width, top, roof) in Towers)
            PaintTower(x, width, top, roof);

        PaintBattlement(new SKRect(470, 884, 768, Yard), Brush.Down(Dusk.Stone.Mix(Dusk.Mauve, 0.22f), Dusk.Stone));
        // Has to follow the walls, whose lower ends it covers, and precede the lit faces, stair
        // and torches, which lie on it.
        canvas.Shape(Crag, Brush.Down(Dusk.Stone, Dusk.Stone.Darker(0.2f), Dusk.Violet).Frayed(2));
        canvas.Shape(LitFaces, Brush.Across(Dusk.Mauve, Dusk.Violet, Dusk.Violet.WithAlpha(150)).Frayed(2));
        canvas.Shape(Stair, Brush.Line(Dusk.Mauve.Mix(Dusk.Ember, 0.3f), 3).Frayed(1));
        foreach (var torch in Torches)
            PaintLamp(torch, 2.5f);
        canvas.Shape("M576 920V904a12 13 0 0 1 24 0V920Z", Brush.Down(Dusk.Lamp, Dusk.Ember));
        canvas.Disc(new SKPoint(588, 908), 46, Brush.Glow(Dusk.Ember.WithAlpha(130)));
    }

    /// <summary>Only the silhouette, for the water.</summary>
    public void PaintReflection()
    {
        var shadow = Dusk.Stone.WithAlpha(170);
        canvas.Shape(Crag, Brush.Down(shadow.WithAlpha(70), shadow).Frayed(7));
        // The walls stop at 915, where the crag begins, and not at Yard: both are translucent, so
        // an overlap would show as a darker band. The tops fade to nothing because they lie
        // farthest from the mirror line.
        foreach (var (x, width, top, _) in Towers)
            canvas.Box(
                new SKRect(x - width / 2, top, x + width / 2, 915),
                0,
                Brush.Down(shadow.WithAlpha(0), shadow.WithAlpha(60)).Frayed(5)
            );
    }

    private void PaintViaduct()
    {
        const float Deck = 1004;
        const int Span = 74;
        var stone = Brush.Down(Dusk.Stone.Mix(Dusk.Mauve, 0.15f), Dusk.Violet, Dusk.Violet.Mix(Dusk.Mauve, 0.5f));
        // Runs from 500 down to -18, eight spans. Each is 11 + 54 + 11 = 76 wide against a step of
        // 74, so neighbours overlap by 2 and show no seam.
        for (var x = 500; x > -Span; x -= Span)
        {
            canvas.Shape($"M{x + 1} {Deck}V1166h-11V{Deck + 52}a27 32 0 0 0-54 0V1166h-11V{Deck}Z", stone);
            canvas.Box(SKRect.Create(x - 4, Deck - 13, 8, 14), 1, Dusk.Stone);
            PaintLamp(new SKPoint(x, Deck - 17), 2.5f);
        }
        canvas.Box(SKRect.Create(0, Deck - 1, 480, 2), 0, Dusk.Haze.WithAlpha(170));
    }

    private void PaintTower(float x, float width, float top, float roof)
    {
        var wall = new SKRect(x - width / 2, top, x + width / 2, Yard);
        var gallery = new SKRect(wall.Left - 4, top, wall.Right + 4, top + 14);
        canvas.Box(wall, 0, Masonry);
        canvas.Box(
            wall with
            {
                Top = gallery.Bottom,
                Bottom = gallery.Bottom + 12,
            },
            0,
            Brush.Down(Dusk.Shade.WithAlpha(110), Dusk.Shade.WithAlpha(0))
        );
        // A roof of 0 in the table marks a flat top, which gets merlons instead of slates.
        if (roof > 0)
        {
            canvas.Box(gallery, 2, Masonry);
            PaintRoof(new SKPoint(x, top), width / 2 + 8, roof);
        }
        else
        {
            PaintBattlement(gallery, Masonry);
        }

        for (var y = top + 30; y < Yard - 50; y += 36)
        {
            // The remainder term shifts the first column to keep the windows roughly centred. A
            // width of 124 at 620 starts at 558 + 15 + 1 = 574 and fits five columns; a width of
            // 40 at 534 starts at 533 and fits one.
            for (var column = wall.Left + 15 + width % 24 / 4; column < wall.Right - 8; column += 24)
            {
                if (Noise.Cell((int)column, (int)y, 2) < 0.6f)
                    PaintLamp(new SKPoint(column, y), 6);
            }
        }
    }

    private void PaintRoof(SKPoint eaves, float reach, float height)
    {
        using var placement = canvas.At(eaves);
        // The numbers have fractions, and a culture that writes a decimal comma would split them
        // into extra coordinates, hence the invariant format.
        canvas.Shape(
            FormattableString.Invariant($"M{-reach} 1Q-6 {-height * 0.35f} 0 {-height}Q6 {-height * 0.35f} {reach} 1Z"),
            Slates
        );
        // Moves the origin to the roof's tip, so the pole and pennant are the same path for a roof
        // of any height.
        canvas.Translate(0, -height);
        canvas.Shape("M0 4V-20", Brush.Line(Dusk.Zenith, 1.6f));
        canvas.Shape("M0-20Q8-23 14-18T30-17Q22-11 14-12T0-10Z", Palette.Red);
    }

    private void PaintBattlement(SKRect wall, Brush brush)
    {
        const float Merlon = 7;
        canvas.Box(wall, 0, brush);
        // The extra unit lets the last merlon overhang slightly. On a gallery from 730 to 774 the
        // fourth starts at 767.8 and ends at 774.8, which still passes.
        for (var x = wall.Left; x + Merlon <= wall.Right + 1; x += Merlon * 1.8f)
            canvas.Box(SKRect.Create(x, wall.Top - Merlon, Merlon, Merlon + 1), 0, Dusk.Stone.Mix(Dusk.Mauve, 0.22f));
    }

    private void PaintLamp(SKPoint at, float halfHeight)
    {
        canvas.Disc(at, 15, Brush.Glow(Dusk.Ember.WithAlpha(130)));
        canvas.Box(Shapes.Around(at.X, at.Y, 5, halfHeight * 2), 2.5f, Dusk.Lamp);
    }
}
