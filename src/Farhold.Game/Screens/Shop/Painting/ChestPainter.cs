/*
 * Paints a chest from a ChestLook and a lid angle with flat drawing, so what lies in front is
 * settled by the order of painting. Chest goes from Body to Lid, then adds the light and the
 * contents of an open chest and paints the Walls again over them. The flat sides pass through
 * Side, which drops those facing away and otherwise sets a matrix under which the painters work in
 * plain head-on coordinates. Project holds the view, Profile the shape of the lid, and Shaded
 * turns one signed number into lighter or darker.
 */
namespace Farhold.Game.Screens.Shopping.Painting;

/// <summary>
/// Paints a chest standing on the origin, with its lid at any angle. The chest is a solid seen from the front right,
/// with x across, y up and z away; each of its flat sides is painted head-on and slanted into place.
/// </summary>
internal static class ChestPainter
{
    /// <summary>
    /// Lid angles in degrees. Chest also uses the first two as limits: up to Closed there is no
    /// light, up to Ajar just a glow along the gap, and contents appear above Ajar.
    /// </summary>
    public const float Closed = 0;
    public const float Ajar = 13;
    public const float Swinging = 58;
    public const float WideOpen = 106;

    private const float Width = 240;
    private const float Height = 116;
    private const float Depth = 140;
    private const float Lip = 20;
    private const float Arch = 58;
    private const float Band = 26;
    private const int LidPlanks = 6;
    private const int WallPlanks = 4;

    private static readonly Vector3 Hinge = new(-Width / 2, Height, Depth / 2);
    private static readonly Brush Outline = Brush.Line(Palette.Ink, 8);
    private static readonly Brush Seam = Brush.Line(Palette.Ink.WithAlpha(190), 2.5f);
    private static readonly SKColor Light = 0xffffe08a;

    /// <summary>The side view of the lid, from its front edge over the top to the hinge, in (away, down).</summary>
    private static readonly SKPoint[] Profile =
    [
        new(0, 0),
        .. Enumerable
            .Range(0, LidPlanks + 1)
            .Select(plank => Shapes.Polar(180 + 180f * plank / LidPlanks, 1))
            .Select(point => new SKPoint((point.X + 1) * Depth / 2, point.Y * Arch - Lip)),
        new(Depth, 0),
    ];

    /// <param name="contents">Paints around the middle of the opening.</param>
    public static void Chest(this SKCanvas canvas, ChestLook look, float lidDegrees, Action<SKCanvas>? contents = null)
    {
        canvas.Body(look, isLit: lidDegrees > Closed);
        canvas.Lid(look, lidDegrees);
        if (lidDegrees <= Closed)
            return;

        var opening = Project(new(0, Height, 0));
        if (lidDegrees <= Ajar)
        {
            canvas.Oval(Shapes.Around(opening.X - 20, opening.Y + 10, 380, 90), Brush.Glow(Light));
            return;
        }

        canvas.Oval(Shapes.Around(opening.X + 10, opening.Y - 30, 300, 200), Brush.Glow(Light.WithAlpha(190)));
        using (canvas.At(opening))
            contents?.Invoke(canvas);
        // Painted a second time to cover the lower part of the light and the contents, which then
        // seem to come from inside the box.
        canvas.Walls(look);
    }

    private static void Body(this SKCanvas canvas, ChestLook look, bool isLit)
    {
        canvas.Side(
            Hinge,
            Vector3.UnitX * Width,
            -Vector3.UnitZ * Depth,
            box =>
            {
                canvas.Box(box, 3, Outline, look.Metal.Lighter(0.25f));
                canvas.Box(box.Inset(12), 2, isLit ? Brush.Down(0xffe08820, Light, SKColors.White) : Palette.Ink, Seam);
            }
        );
        canvas.Walls(look);
    }

    private static void Walls(this SKCanvas canvas, ChestLook look)
    {
        var down = -Vector3.UnitY * Height;
        canvas.Side(
            new(Width / 2, Height, -Depth / 2),
            Vector3.UnitZ * Depth,
            down,
            box =>
            {
                canvas.Wall(box, look, shade: 0.38f);
                canvas.Disc(new(box.MidX, box.MidY + 4), 22, Brush.Line(Palette.Ink, 12), Steel(look, 0.2f).Stroke(7));
                canvas.Box(Shapes.Around(box.MidX, box.MidY - 19, 30, 16), 4, Steel(look, 0.2f), Seam);
            }
        );
        canvas.Side(
            new(-Width / 2, Height, -Depth / 2),
            Vector3.UnitX * Width,
            down,
            box =>
            {
                canvas.Wall(box, look, shade: 0);
                // Puts the origin in the middle of the wall's upper edge, where Lock's paths
                // begin, right below the middle piece that LidPlank paints on the front lip.
                using var placement = canvas.At(new(box.MidX, 0));
                canvas.Lock(look);
            }
        );
    }

    private static void Wall(this SKCanvas canvas, SKRect box, ChestLook look, float shade)
    {
        canvas.Box(box, 3, Outline);
        for (var i = 0; i < WallPlanks; i++)
        {
            var plank = SKRect.Create(0, i * Height / WallPlanks, box.Width, Height / WallPlanks);
            canvas.Plank(plank, look.Planks.Darker(shade + 0.07f * i), i);
        }
        canvas.Strap(SKRect.Create(0, 0, box.Width, 14), look, shade - 0.1f);
        canvas.Strap(SKRect.Create(0, Height - 18, box.Width, 18), look, shade + 0.15f);
        foreach (var left in new[] { 0, box.Width - Band })
        {
            canvas.Strap(SKRect.Create(left, 0, Band, Height), look, shade);
            foreach (var y in new[] { 18, Height / 2, Height - 16 })
                canvas.Rivet(new(left + Band / 2, y), look);
        }
    }

    private static void Lock(this SKCanvas canvas, ChestLook look)
    {
        canvas.Shape("M-32 3H32V48Q32 66 0 82Q-32 66-32 48Z", Palette.Well.Blur(5));
        canvas.Shape("M-30 0H30V42Q30 60 0 74Q-30 60-30 42Z", Brush.Line(Palette.Ink, 6), Steel(look, 0));
        canvas.Shape("M-23 6H23V41Q23 55 0 66Q-23 55-23 41Z", Brush.Line(look.Metal.Lighter(0.7f).WithAlpha(150), 2));
        if (look.Stone is { } stone)
        {
            canvas.Shape("M0 11L17 33L0 58L-17 33Z", Brush.Line(Palette.Ink, 5), Icons.Vivid(stone));
            canvas.Shape("M0 33H17L0 58Z", stone.Darker(0.35f));
            canvas.Shape("M0 11V33H-17Z", stone.Lighter(0.7f));
            canvas.Disc(new(0, 33), 34, Brush.Glow(stone.WithAlpha(110)));
        }
        else
        {
            canvas.Shape("M-4 33A9 9 0 1 1 4 33L8 52H-8Z", Palette.Ink);
        }
    }

    private static void Lid(this SKCanvas canvas, ChestLook look, float degrees)
    {
        // The lid's own axes, turned about the hinge edge. At 0 degrees away is (0, 0, 1) and down
        // is (0, -1, 0), so the lid lies level on the box. At 90 away is (0, -1, 0), which puts
        // the front edge straight above the hinge, and at 106 the lid leans about 39 units behind
        // it.
        var (sine, cosine) = float.SinCos(float.DegreesToRadians(degrees));
        var (away, down) = (new Vector3(0, -sine, cosine), new Vector3(0, -cosine, -sine));
        var (front, across) = (Hinge - away * Depth, Vector3.UnitX * Width);

        // Profile's nine points give eight strips: 0 is the upright front lip, 1 to 6 are the
        // planks of the arch and 7 is the back lip. Going from back to front leaves the nearer
        // strips on top.
        for (var i = Profile.Length - 2; i >= 0; i--)
        {
            var (index, top, bottom) = (i, At(Profile[i + 1]), At(Profile[i]));
            canvas.Side(top, across, bottom - top, box => canvas.LidPlank(box, look, index));
        }
        // The inside of the lid. Side drops it until the lid is open by about 20 degrees, so it is
        // missing at Ajar and there at Swinging.
        canvas.Side(front, across, away * Depth, box => canvas.Lining(box, look));
        canvas.Side(
            front + across,
            away * Depth,
            down,
            _ =>
            {
                // This side's axes are those of Profile, so the points serve unchanged and the box
                // is ignored; the arch has negative y and rises above the corner.
                var rim = Steel(look, 0.3f);
                canvas.Polygon(Profile, Outline, rim, Seam);
                // The wood inside the rim: the arch without its two lower corners, shrunk to 0.72
                // about the middle of the depth. An x of 0 moves to 19.6 and 140 to 120.4, which
                // leaves equal rims.
                var inner = Profile[1..^1]
                    .Select(point => new SKPoint(point.X * 0.72f + Depth * 0.14f, point.Y * 0.72f - 4));
                canvas.Polygon([.. inner], look.Planks.Darker(0.38f), Seam);
            }
        );

        Vector3 At(SKPoint point) => front + away * point.X + down * point.Y;
    }

    private static void LidPlank(this SKCanvas canvas, SKRect box, ChestLook look, int index)
    {
        // The light falls on the third plank from the front.
        var shade = 0.13f * Math.Abs(index - 3) - 0.22f;
        // Outlines the two outer ends and not the joints between planks. The whole numbers keep a
        // culture's decimal comma out of the path text.
        canvas.Shape($"M0 0V{(int)box.Height + 1}M{(int)Width} 0V{(int)box.Height + 1}", Outline);
        if (index == 0)
        {
            canvas.Strap(box, look, 0);
            canvas.Strap(Shapes.Around(box.MidX, box.MidY, 40, box.Height), look, -0.25f);
            return;
        }

        // Adding WallPlanks gives seeds from 5 up, apart from the walls' 0 to 3, so that the lid
        // does not repeat their grain.
        canvas.Plank(box, Shaded(look.Planks, shade), index + WallPlanks);
        foreach (var left in new[] { 0, (Width - Band) / 2, Width - Band })
        {
            var piece = SKRect.Create(left, -1, Band, box.Height + 2);
            canvas.Box(piece.Moved(-2, 0) with { Right = piece.Right + 2 }, 0, Palette.Ink);
            canvas.Box(piece, 0, Brush.Down(Shaded(look.Metal, shade - 0.2f), Shaded(look.Metal, shade - 0.05f)));
            if (index % 2 == 1)
                canvas.Rivet(piece.Middle(), look);
        }
    }

    private static void Lining(this SKCanvas canvas, SKRect box, ChestLook look)
    {
        canvas.Box(box, 3, Outline, Steel(look, 0));
        var hollow = box.Inset(14);
        for (var i = 0; i < WallPlanks; i++)
        {
            var plank = SKRect.Create(
                hollow.Left,
                hollow.Top + i * hollow.Height / WallPlanks,
                hollow.Width,
                hollow.Height / WallPlanks
            );
            // The planks run from the lid's front edge to the hinge, so the lining brightens from
            // 0.7 dark to 0.22 next to the box.
            canvas.Plank(plank, look.Planks.Darker(0.7f - 0.16f * i), i);
        }
        canvas.Box(hollow, 2, Brush.Line(Palette.Ink, 4));
    }

    private static void Plank(this SKCanvas canvas, SKRect box, SKColor wood, int seed)
    {
        canvas.Box(box, 0, Brush.Down(wood.Lighter(0.14f), wood, wood.Darker(0.16f)), Seam);
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (Noise.Cell(i, seed, 1) * 0.7f, 0.25f + Noise.Cell(i, seed, 2) * 0.5f);
            var streak = SKRect.Create(box.Left + x * box.Width, box.Top + y * box.Height, box.Width * 0.26f, 2);
            canvas.Oval(streak, wood.Darker(0.4f).WithAlpha(130));
        }
    }

    private static void Strap(this SKCanvas canvas, SKRect box, ChestLook look, float shade)
    {
        canvas.Box(box, 2, Steel(look, shade), Brush.Line(Palette.Ink, 3));
        canvas.Box(box.Inset(3), 1, Brush.Line(SKColors.White.WithAlpha(45), 1.5f));
    }

    private static void Rivet(this SKCanvas canvas, SKPoint at, ChestLook look) =>
        canvas.Disc(at, 4.5f, Seam, Brush.Down(SKColors.White, look.Metal.Darker(0.3f)));

    /// <summary>
    /// Runs from light at the top to dark at the bottom: a shade of 0.2 gives stops lightened by
    /// 0.25, darkened by 0.2 and darkened by 0.55.
    /// </summary>
    private static Brush Steel(ChestLook look, float shade) =>
        Brush.Down(Shaded(look.Metal, shade - 0.45f), Shaded(look.Metal, shade), Shaded(look.Metal, shade + 0.35f));

    private static SKColor Shaded(SKColor colour, float shade) =>
        shade < 0 ? colour.Lighter(-shade) : colour.Darker(shade);

    /// <summary>Paints the flat side spanned from a corner, unless it is turned away from the viewer.</summary>
    private static void Side(this SKCanvas canvas, Vector3 corner, Vector3 across, Vector3 down, Action<SKRect> paint)
    {
        // Project has no offset, so it serves for directions as well as points: x and y are what
        // one unit along each edge becomes on the canvas.
        var (origin, x, y) = (Project(corner), Project(Vector3.Normalize(across)), Project(Vector3.Normalize(down)));
        // The cross product is positive for a side seen from outside, zero edge-on and negative
        // from behind. The front wall gives 0.95 × 0.96 - 0.1 × 0 = 0.912 and is painted. Callers
        // must therefore span a side as its viewer would see it, across to the right and then
        // down; with the two swapped it would vanish.
        if (x.X * y.Y - x.Y * y.X <= 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
        paint(SKRect.Create(across.Length(), down.Length()));
    }

    /// <summary>
    /// A parallel view: one unit away moves a point 0.5 right and 0.3 up, one unit across also
    /// sinks it by 0.1. Nothing shrinks with distance, which is why one matrix per side is enough
    /// in Side.
    /// </summary>
    private static SKPoint Project(Vector3 point) =>
        new(0.95f * point.X + 0.5f * point.Z, 0.1f * point.X - 0.3f * point.Z - 0.96f * point.Y);
}
