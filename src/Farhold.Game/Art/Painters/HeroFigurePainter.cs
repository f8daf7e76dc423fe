/*
 * Layers a hero from back to front: aura, cape, robe or legs, trunk, head, and lastly weapon and
 * hands. Paint moves the origin to the middle of the top edge, and the coordinates of the other
 * methods count from there. Outlines given to Paired describe just the half left of x = 0. The
 * hero's build stretches the body but not the head or hands, so PaintHands has to scale its reach
 * itself.
 */
namespace Farhold.Game.Art;

/// <summary>Paints a hero at full length, in a picture of 600 by 800 with x = 0 down its middle.</summary>
internal sealed class HeroFigurePainter(SKCanvas canvas, HeroFigure hero)
{
    public const float Width = 600;
    public const float Height = 800;

    /// <summary>
    /// The hands must meet the arms that PaintTrunk draws with literal coordinates, ending near x =
    /// -170 and y = 390 to 440. Move the two together.
    /// </summary>
    private const float HandReach = 184;
    private const float HandHeight = 412;
    private const int Motes = 16;

    private static readonly Brush Leather = Brush.Down(0xff84502c, 0xff38200f);

    /// <summary>Shades the flanks of a shape, which makes it look round.</summary>
    private static readonly Brush Roundness = Brush.Across(0x700b070d, 0x18ffffff, 0x000b070d, 0x900b070d);

    private static readonly Brush Fold = Brush.Line(Palette.Ink.WithAlpha(90), 4);

    /// <summary>
    /// The colour of the face, used for aura, jewels and icons; hero.Power is something else, the
    /// name of the hovering icon.
    /// </summary>
    private SKColor Power => hero.Face.Color;

    /// <summary>
    /// The gradient stretches over each shape separately, so every piece of cloth runs from light
    /// to dark by itself.
    /// </summary>
    private Brush Cloth => Brush.Down(hero.Cloth.Lighter(0.14f), hero.Cloth.Darker(0.4f));

    public void Paint()
    {
        using var placement = canvas.At(new(Width / 2, 0));
        PaintAura();
        // Restoring here ends the stretch before the head is painted; a build of 1.1 would
        // otherwise widen the face, fists and weapon by a tenth.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Scale(hero.Build, 1);
            PaintCape();
            if (hero.Robed)
            {
                PaintRobe();
            }
            else
            {
                PaintLegs();
            }

            PaintTrunk();
        }

        PaintHead();
        PaintHands();
    }

    private void PaintAura()
    {
        var heart = new SKPoint(0, 320);
        // A radius of 298 around the middle nearly fills the width of 600, and the outermost
        // colour is transparent, so no hard edge shows.
        canvas.Disc(heart, 298, Brush.Radial(Power.WithAlpha(190), Power.WithAlpha(70), Power.WithAlpha(0)));
        canvas.Rays(heart, 298, Power.Lighter(0.5f).WithAlpha(170));
        var halo = Power.Lighter(0.5f).WithAlpha(110);
        canvas.Disc(heart, 244, Brush.Line(halo, 2.5f));
        // Flat ends keep each dash 3 long. Round ones would add half the stroke width at both ends
        // and make it 12, leaving a gap of only 8.
        canvas.Disc(heart, 230, Brush.Line(halo, 9).FlatEnded().Dashed(3, 17));

        var ground = Shapes.Around(0, 738, 500, 84);
        canvas.Oval(
            ground,
            Palette.Shadow.Blur(7),
            Brush.Line(Power.WithAlpha(150), 8).Blur(5),
            Brush.Line(halo, 2.5f)
        );
        for (var mote = 0; mote < Motes; mote++)
        {
            // The noise depends on the mote's number alone, so the motes stay put whenever the
            // picture is painted. Values from 0 to 1 spread them over x from -270 to 270 and y
            // from 70 to 690.
            var at = new SKPoint(Noise.Cell(mote, 0, 5) * 540 - 270, 70 + Noise.Cell(mote, 1, 5) * 620);
            canvas.Sparkle(at, 5 + Noise.Cell(mote, 2, 5) * 8, Power);
        }
    }

    private void PaintCape()
    {
        canvas.Paired(
            "M0 260L-104 276C-160 380-160 560-208 700Q-164 688-134 720Q-70 696 0 716Z",
            Brush.Down(hero.Cloth.Darker(0.3f), hero.Cloth.Darker(0.72f))
        );
        canvas.PairedLine("M-118 440Q-122 590-134 712M-140 500Q-150 610-172 688", Fold);
    }

    private void PaintRobe()
    {
        canvas.Paired("M0 450H-64C-92 550-112 650-140 732Q-70 754 0 750Z", Cloth, Roundness);
        canvas.PairedLine("M-56 510Q-72 620-92 728", Fold);
        canvas.PairedLine("M-130 714Q-70 735 0 732", hero.Metal.Stroke(8).FlatEnded());
        PaintTabard("M0 460H-28L-42 668L0 712Z", 620);
    }

    private void PaintLegs()
    {
        canvas.Paired(
            "M0 470H-72C-96 530-98 580-92 630L-36 634C-26 590-12 556 0 536Z",
            Brush.Down(hero.Cloth.Darker(0.5f), hero.Cloth.Darker(0.7f))
        );
        // Starts at y = 626 while the legs reach down to 634, so the overlap leaves no gap at the
        // knee-high edge.
        canvas.Paired("M-98 626H-32L-38 700L-30 744H-126Q-126 718-92 700Z", Leather);
        canvas.Paired("M-66 586L-102 606L-96 644L-64 668L-34 644L-30 606Z", hero.Metal);
        canvas.Paired("M-30 492L-84 482L-108 546L-44 570Z", Leather);
        canvas.Paired("M-26 456H-70L-94 510L-36 530Z", hero.Metal);
        PaintTabard("M0 460H-28L-30 580L0 612Z", 550);
    }

    /// <summary>
    /// The half outline must reach x = 0 to close in the middle. The stud's height is a y in the
    /// picture, not a distance from the tabard's top, and has to lie within the outline: 620 falls
    /// between 460 and 712.
    /// </summary>
    private void PaintTabard(string half, float studHeight)
    {
        canvas.Paired(half, Brush.Down(hero.Cloth.Darker(0.55f), hero.Cloth), hero.Metal.Stroke(4));
        canvas.Stud(new(0, studHeight), 13);
    }

    private void PaintTrunk()
    {
        canvas.Paired("M0 262H-58L-98 300C-96 366-74 410-64 464H0Z", Cloth, Roundness);
        if (hero.Robed)
        {
            canvas.Paired(
                "M-102 310C-128 340-138 372-138 386L-172 388C-186 430-178 486-152 520C-110 480-84 420-78 350Z",
                Cloth,
                Roundness
            );
            canvas.PairedLine("M-168 394C-180 432-172 478-152 508", hero.Metal.Stroke(7));
            canvas.Paired("M-56 266L-18 446H0V410L-28 266Z", hero.Metal);
        }
        else
        {
            // Bare strokes serve as arms here: 48 of cloth over 57 of ink leaves a rim of 4.5 on
            // either side.
            canvas.PairedLine("M-104 320L-122 412L-160 412", Brush.Line(Palette.Ink, 57), Cloth.Stroke(48));
            canvas.Paired("M-126 382L-168 390V436L-120 444Q-108 412-126 382Z", Leather);
            canvas.Paired("M0 290H-66C-84 330-72 372-50 386L0 412Z", Leather, Roundness, hero.Metal.Stroke(4));
            canvas.PairedLine("M-54 408L0 432", Fold);
        }

        // The belt spans y = 440 to 480 and hides the join, where the trunk ends at 464 and the
        // legs begin only at 470. It therefore has to follow both.
        canvas.Paired("M0 446L-70 440V472L0 480Z", Leather);
        Jewel(new(0, 462), 17);
        canvas.Paired("M-84 300C-120 290-152 318-156 366C-120 366-92 344-84 300Z", hero.Metal, Roundness);
        canvas.Paired("M-50 268C-92 240-146 262-164 326C-116 340-68 322-50 268Z", hero.Metal);
        canvas.PairedLine("M-68 276C-96 262-128 278-143 314", Fold);
        Jewel(new(0, 346), 13);
    }

    private void PaintHead()
    {
        const float Size = 214;
        var at = new SKPoint(0, 198);
        if (hero.Mane is { } mane)
        {
            canvas.Paired(
                "M0 104C-40 96-66 112-70 160L-92 262L0 290Z",
                Brush.Down(mane.Lighter(0.15f), mane.Darker(0.4f))
            );
        }

        // The icon's line work is cut out of it, so the aura would shine through without this.
        canvas.Oval(Shapes.Around(0, 222, 112, 136), Palette.Ink);
        // Strokes count in the icon's 512 units, so 34 becomes about 14 at this size. That is
        // wider than the rim which Icon adds next, and sets the head off from the body.
        canvas.Glyph(hero.Face.Icon, at, Size, Brush.Line(Palette.Ink, 34));
        canvas.Icon(hero.Face.Icon, at, Size, Icons.Tint(Power));
    }

    private void PaintHands()
    {
        // Follows the stretched arms without distorting the hands: a build of 1.1 moves them from
        // 184 to about 202.
        var reach = HandReach * hero.Build;
        using (canvas.At(new(-reach, HandHeight)))
        {
            // The weapon's grip lies at the origin, which is now the hand on the left. The fists
            // come later in this method so that one closes over the grip.
            hero.Weapon(canvas, Power);
        }

        if (hero.Power is { } power)
        {
            var at = new SKPoint(reach + 22, HandHeight - 84);
            canvas.Disc(at, 68, Brush.Glow(Power.Lighter(0.2f)));
            canvas.Icon(power, at, 104, Icons.Tint(Power));
        }

        foreach (var x in new[] { -reach, reach })
        {
            using var placement = canvas.At(new(x, HandHeight));
            canvas.Paired("M0-22H-12Q-21-22-21-12V12Q-21 22-12 22H0Z", hero.Metal);
            canvas.Shape("M-12-10H10M-12 0H10M-12 10H10", Fold);
        }
    }

    /// <summary>
    /// The filling comes last and covers the inner half of both strokes. What remains outside the
    /// radius is 4 units of metal and then 3.5 of ink.
    /// </summary>
    private void Jewel(SKPoint at, float radius) =>
        canvas.Disc(at, radius, Brush.Line(Palette.Ink, 15), hero.Metal.Stroke(8), Icons.Vivid(Power));
}
