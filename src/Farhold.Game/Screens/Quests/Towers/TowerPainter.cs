/*
 * Paints the stone interior of a tower into one sprite: a block wall, an arched window onto a dusk
 * landscape, a ledge and two torch brackets. PaintStorey runs the steps from back to front, so
 * that later ones cover the edges of earlier ones. The scene places its enemies by Ledge and its
 * live flames by Torches, so both must match what is painted here.
 */
namespace Farhold.Game.Screens.Quests.Towers;

/// <summary>Paints one storey of a tower from within. Its top and bottom edges fit, so storeys can be stacked.</summary>
internal static class TowerPainter
{
    /// <summary>How far below the top of the storey its enemies stand.</summary>
    public const float Ledge = 740;

    private const float CourseHeight = 64;
    private const float BlockWidth = 150;
    private const float ArchRadius = 215;
    private const int ArchStones = 11;

    private static readonly SKPoint ArchCentre = new(Metrics.ScreenWidth / 2, 490);
    private static readonly SKColor Masonry = 0xff4a4256;
    private static readonly SKColor Dressed = 0xff71677e;
    private static readonly SKColor Twilight = 0xff9a5478;

    public static readonly Sprite Storey = Painted.Scenery(Metrics.ScreenWidth, Metrics.ScreenHeight, PaintStorey);

    /// <summary>Where the flames burn, from the top left of the storey.</summary>
    public static readonly SKPoint[] Torches = [new(118, 420), new(782, 420)];

    private static void PaintStorey(SKCanvas canvas, SKRect box)
    {
        // The fixed seed gives the same picture at each painting. The steps share the sequence, so
        // one more draw in PaintWall also moves the stars.
        var random = new Random(7);
        PaintWall(canvas, box, random);
        PaintView(canvas, random);
        PaintArch(canvas, random);
        PaintLedge(canvas, box, random);
        foreach (var torch in Torches)
            PaintSconce(canvas, torch);

        var shade = Palette.Ink.WithAlpha(190);
        canvas.Box(box, 0, Brush.Across(shade, shade.WithAlpha(0), shade.WithAlpha(0), shade.WithAlpha(0), shade));
    }

    private static void PaintWall(SKCanvas canvas, SKRect box, Random random)
    {
        canvas.Box(box, 0, Palette.Night);
        for (var top = 0f; top < box.Bottom; top += CourseHeight)
        {
            // Courses start up to 150 units left of the box, so their joints do not line up.
            // Blocks are 97.5 to 180 wide, and the last may run past the right edge, which leaves
            // no gap.
            for (var left = -random.Between(0, BlockWidth); left < box.Right; )
            {
                var width = BlockWidth * random.Between(0.65f, 1.2f);
                PaintBlock(canvas, SKRect.Create(left, top, width, CourseHeight), Masonry, random);
                left += width;
            }
        }
        canvas.Grain(box);
    }

    private static void PaintBlock(SKCanvas canvas, SKRect block, SKColor stone, Random random)
    {
        var colour = stone.Darker(random.Between(0, 0.34f)).Mix(Hues.Moss, random.Between(0, 0.07f));
        // The insets leave 5 units of background between side neighbours as mortar. The face sits
        // 2 lower than the light box under it, so a bright rim of 3 units shows at the top.
        canvas.Box(block.Inset(2.5f), 7, colour.Lighter(0.12f));
        canvas.Box(block.Inset(3.5f).Moved(0, 2), 7, Brush.Down(colour, colour.Darker(0.25f)));
    }

    private static void PaintView(SKCanvas canvas, Random random)
    {
        var window = new SKRect(ArchCentre.X - ArchRadius, ArchCentre.Y - ArchRadius, ArchCentre.X + ArchRadius, Ledge);
        using var sill = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(window);
        // Two clips make the window. This rounded box reaches down to 955, so its lower corners
        // fall below the first clip's edge at 740: the top is round and the sides run straight to
        // the ledge.
        using var arch = canvas.Within(window with { Bottom = Ledge + ArchRadius }, ArchRadius);
        canvas.Box(window, 0, Brush.Down(0xff10143a, 0xff382a66, Twilight, 0xffe08a5c));
        for (var star = 0; star < 50; star++)
        {
            var at = new SKPoint(random.Between(window.Left, window.Right), random.Between(window.Top, window.MidY));
            canvas.Disc(at, random.Between(0.8f, 2), Palette.Cream.WithAlpha((byte)random.Next(90, 240)));
        }

        var moon = ArchCentre + new SKPoint(78, -108);
        canvas.Disc(moon, 120, Brush.Glow(Palette.Cream.WithAlpha(80)));
        canvas.Disc(moon, 36, Brush.Down(Palette.Cream, Hues.Bone));
        // These outlines have fixed coordinates centred on x 450 and do not follow ArchCentre, so
        // moving the arch means redrawing them.
        canvas.Shape(
            "M220 740V650L310 590L380 640L470 566L560 636L620 604L680 650V740Z",
            Brush.Down(0xff5a3a6c, Twilight).Frayed(4)
        );
        canvas.Shape("M220 750V690Q330 650 440 696T680 676V750Z", Brush.Down(0xff2c2044, Palette.Night).Frayed(5));
        canvas.Box(window with { Bottom = Ledge + ArchRadius }, ArchRadius, Palette.Shadow.Stroke(30).Blur(12));
    }

    private static void PaintArch(SKCanvas canvas, Random random)
    {
        const float Depth = 58;
        const float JambStone = (Ledge - 520) / 3;
        // Stones are 73.3 high, with tops near 667, 593 and 520. The next, at 447, would lie above
        // the arch centre at 490, so the loop ends; the lowest arch stones cover what is left
        // between.
        for (var top = Ledge - JambStone; top > ArchCentre.Y; top -= JambStone)
        {
            PaintDressed(SKRect.Create(ArchCentre.X - ArchRadius - Depth + 8, top, Depth, JambStone));
            PaintDressed(SKRect.Create(ArchCentre.X + ArchRadius - 8, top, Depth, JambStone));
        }

        for (var stone = 0; stone < ArchStones; stone++)
        {
            var proud = stone == ArchStones / 2 ? 14 : 0;
            using var turn = canvas.At(ArchCentre);
            // Eleven stones stand 18 degrees apart, so stone 5 is upright and gets the keystone's
            // extra 14 units; an even count would put none at the top. The polygon's widths depend
            // on this spacing: 18 degrees span about 65 units at radius 207, and a stone is 66
            // wide there.
            canvas.RotateDegrees(-90 + 180f * stone / (ArchStones - 1));
            var (inner, outer) = (8 - ArchRadius, 8 - ArchRadius - Depth - proud);
            var colour = Dressed.Darker(random.Between(0, 0.25f));
            canvas.Polygon(
                [new(-33, inner), new(-42, outer), new(42, outer), new(33, inner)],
                Brush.Down(colour.Lighter(0.1f), colour.Darker(0.25f)),
                Brush.Line(Palette.Night, 5)
            );
        }

        void PaintDressed(SKRect block)
        {
            canvas.Box(block.Inset(-2), 6, Palette.Night);
            PaintBlock(canvas, block, Dressed, random);
        }
    }

    private static void PaintLedge(SKCanvas canvas, SKRect box, Random random)
    {
        const float Thickness = 46;
        canvas.Box(SKRect.Create(0, Ledge, box.Width, 220), 0, Brush.Down(Palette.Ink, Palette.Ink.WithAlpha(0)));
        for (var left = 0f; left < box.Right; left += BlockWidth)
            PaintBlock(canvas, SKRect.Create(left, Ledge, BlockWidth, Thickness), Dressed, random);
    }

    private static void PaintSconce(SKCanvas canvas, SKPoint flame)
    {
        // The paths below are relative to the flame, which is left out because the scene animates
        // it at this point.
        using var place = canvas.At(flame);
        canvas.Disc(SKPoint.Empty, 250, Brush.Glow(Hues.Fire.WithAlpha(110)));
        canvas.Inked("M-9 40H9L5 140H-5Z", Brush.Across(Hues.Leather, Hues.Leather.Darker(0.6f)));
        canvas.Inked("M-24 18H24L14 48H-14Z M-14 92H14V106H-14Z", Brush.Across(Hues.Iron, Hues.Iron.Darker(0.7f)));
    }
}
