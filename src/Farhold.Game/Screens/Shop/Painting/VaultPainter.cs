/*
 * Builds one picture from back to front: brick wall, archway and torches, floor, dais, then grain
 * and a vignette over it all. Paint takes the heights from the bottom edge of the box and moves
 * the origin before calling most parts, so their coordinates are relative to the floor line or the
 * top of the dais. Later parts hide the loose ends of earlier ones, so the call order matters.
 * Hewn and Mortar give the masonry a common look.
 */
namespace Farhold.Game.Screens.Shopping.Painting;

/// <summary>Paints the torch-lit vault in which chests are opened.</summary>
internal static class VaultPainter
{
    /// <summary>From the bottom of the picture up to the top of the dais.</summary>
    public const float DaisHeight = 270;

    private const float BrickWidth = 104;
    private const float BrickHeight = 52;
    private const float ArchRadius = 270;
    private const int ArchStones = 11;

    private static readonly SKColor Stone = 0xff463a56;
    private static readonly Brush Mortar = Brush.Line(Palette.Ink.WithAlpha(200), 4);

    /// <summary>
    /// Must stay below Stone and Mortar, which Paint uses: static fields are initialised in textual
    /// order.
    /// </summary>
    public static readonly Sprite Vault = Painted.SlowSurface(Paint);

    private static void Paint(SKCanvas canvas, SKRect box)
    {
        using var clip = canvas.Within(box, 16);
        // The floor meets the wall 60 above the top of the dais. With a bottom of 1000, the dais
        // top is at 730 and the floor line at 670.
        var floor = box.Bottom - DaisHeight - 60;
        canvas.Bricks(box with { Bottom = floor });
        using (canvas.At(new(box.MidX, floor)))
        {
            // The arch must come before the floor: its disc reaches 100 below the floor line (270
            // - 170), and the floor paints over that part.
            canvas.Arch(spring: -170);
            canvas.Torch(new(-366, -220));
            canvas.Torch(new(366, -220));
            canvas.Floor(box.Width, box.Bottom - floor);
        }
        canvas.Dais(new(box.MidX, box.Bottom - DaisHeight));
        canvas.Grain(box);
        canvas.Vignette(box, Palette.Ink.WithAlpha(235));
    }

    private static void Bricks(this SKCanvas canvas, SKRect wall)
    {
        // Courses are laid from the floor up, so a course that does not fit is cut at the top, not
        // at the floor.
        for (var row = 0; row * BrickHeight < wall.Height; row++)
        {
            // Odd rows shift right by half a brick, 52 units; starting at column -1 fills the gap
            // this leaves on the left.
            for (var column = -1; column * BrickWidth < wall.Width; column++)
            {
                var left = wall.Left + (column + row % 2 / 2f) * BrickWidth;
                var brick = SKRect.Create(left, wall.Bottom - (row + 1) * BrickHeight, BrickWidth, BrickHeight);
                canvas.Box(brick, 0, Hewn(0.3f + 0.25f * Noise.Cell(column, row, 3)), Mortar);
            }
        }
    }

    /// <summary>
    /// The spring is the height at which the curve begins, and must be negative, since y grows
    /// downwards and the side stones take their height from -spring.
    /// </summary>
    private static void Arch(this SKCanvas canvas, float spring)
    {
        const float Outer = ArchRadius + 52;
        var dark = Brush.Down(0xff0c0812, 0xff1e1430);
        canvas.Disc(new(0, spring), ArchRadius, dark);
        canvas.Box(new(-ArchRadius, spring, ArchRadius, 0), 0, Brush.Down(0xff150e21, 0xff281a3e));
        for (var i = 0; i < ArchStones; i++)
        {
            // The stones share 180 degrees, about 16.4 each, from 180 to 360, which is the upper
            // half. Each one ends at the angle where the next begins.
            var (from, to) = (180 + 180f * i / ArchStones, 180 + 180f * (i + 1) / ArchStones);
            SKPoint[] corners =
            [
                Shapes.Polar(from, ArchRadius - 4),
                Shapes.Polar(from, Outer),
                Shapes.Polar(to, Outer),
                Shapes.Polar(to, ArchRadius - 4),
            ];
            using var placement = canvas.At(new(0, spring));
            canvas.Polygon(corners, Hewn(0.2f * Noise.Cell(i, 0, 4)), Mortar);
        }
        // Three stones a side continue the ring, 56 wide like it (266 to 322). For a spring of
        // -170 they start at -170, -113.3 and -56.7 and end on the floor.
        foreach (var left in new[] { -Outer, ArchRadius - 4 })
        {
            for (var i = 0; i < 3; i++)
                canvas.Box(SKRect.Create(left, spring - i * spring / 3, 56, -spring / 3), 3, Hewn(0.1f * i), Mortar);
        }
    }

    private static void Torch(this SKCanvas canvas, SKPoint at)
    {
        using var placement = canvas.At(at);
        // The glow lies behind the flame, and the gold cup comes last to cover the flame's foot.
        canvas.Disc(new(0, -30), 190, Brush.Glow(0x90ff8428));
        canvas.Shape(
            "M0-84C8-58 28-50 24-22C22-4-22-4-24-22C-26-40-14-44-12-58C-6-54-2-66 0-84Z",
            Brush.Down(0xffff6a1c, 0xffffc040)
        );
        canvas.Shape("M0-50C6-36 13-32 12-20C10-8-10-8-12-20C-12-32-3-36 0-50Z", Palette.Cream);
        canvas.Inked("M-7 8H7L4 76H-4Z", Hues.Leather.Darker(0.4f));
        canvas.Inked("M-26-12H26L14 12H-14Z", Palette.Gold);
    }

    private static void Floor(this SKCanvas canvas, float width, float depth)
    {
        canvas.Box(
            new(-width / 2, 0, width / 2, depth),
            0,
            Brush.Down(Stone.Darker(0.45f), Stone.Darker(0.8f)),
            Mortar
        );
        var joint = Brush.Line(Palette.Ink.WithAlpha(130), 3);
        // Joints fan out from 90 apart at the wall to 260 apart at the front, which gives the
        // perspective.
        for (var i = -5; i <= 5; i++)
            canvas.Polygon([new(i * 90, 0), new(i * 260, depth)], joint);
        // Gaps widen towards the viewer: a depth of 330 gets lines at 26, 61, 113.5, 192.25 and
        // about 310.
        for (var y = 26f; y < depth; y = y * 1.5f + 22)
            canvas.Polygon([new(-width / 2, y), new(width / 2, y)], joint);
    }

    private static void Dais(this SKCanvas canvas, SKPoint top)
    {
        using var placement = canvas.At(top);
        canvas.Oval(Shapes.Around(0, 44, 720, 170), Palette.Shadow.Blur(14));
        // The side's lower curve has the radii of the top face, 300 and 70, so the face painted
        // next fits it exactly and hides its straight upper edge.
        canvas.Inked("M-300 0V34A300 70 0 0 0 300 34V0Z", Brush.Across(Stone.Darker(0.5f), Stone, Stone.Darker(0.6f)));
        canvas.Oval(Shapes.Around(0, 0, 600, 140), Mortar, Brush.Down(Stone, Stone.Lighter(0.22f)));
        canvas.Oval(Shapes.Around(0, -1, 540, 118), Palette.Gold.Stroke(4));
        canvas.Oval(Shapes.Around(0, -1, 506, 104), Palette.Hairline.Dashed(12, 10));
    }

    /// <summary>
    /// The lower end is darker by a further 0.15, so each block looks lit from above.
    /// </summary>
    private static Brush Hewn(float shade) =>
        Brush.Down(Stone.Lighter(0.1f).Darker(shade), Stone.Darker(shade + 0.15f));
}
