/*
 * Draws treasure as vector shapes on a Skia canvas, in a small local space that is then moved and
 * scaled into the picture. Gem and Coin both fit the Piece delegate, so Heap and Sack can take
 * either and hand it to Place, which sets position, size and tilt. Depth comes from paint order
 * alone: what is painted later covers what came before, so the order of calls inside the methods
 * matters. Scatter comes from Noise.Cell, and no state changes between calls.
 */
namespace Farhold.Game.Screens.Shopping.Painting;

/// <summary>Paints gems and coins, alone, in heaps and in sacks. Whatever stands, stands on the origin.</summary>
internal static class TreasurePainter
{
    private static readonly SKColor Ice = 0xff38b4f8;

    /// <summary>The facets of a gem one unit wide, each with how much light it catches.</summary>
    private static readonly (string Outline, float Light)[] Facets =
    [
        ("M-50-12L-28-38L-20-12Z", 0.45f),
        ("M-28-38H0L-20-12Z", 0.85f),
        ("M0-38L20-12H-20Z", 0.6f),
        ("M0-38H28L20-12Z", 0.3f),
        ("M28-38L50-12H20Z", -0.08f),
        ("M-50-12H-20L0 46Z", 0.05f),
        ("M-20-12H20L0 46Z", 0.3f),
        ("M20-12H50L0 46Z", -0.38f),
    ];

    /// <summary>Paints one gem or coin, a hundred units wide, around the origin.</summary>
    public delegate void Piece(SKCanvas canvas);

    public static void Gem(SKCanvas canvas)
    {
        // The whole silhouette goes first. The facets tile the same area and cover the inner half
        // of its 9-unit outline, which leaves a dark rim of about 4.5 units.
        canvas.Shape("M-50-12L-28-38H28L50-12L0 46Z", Brush.Line(0xff0a1838, 9), Ice);
        foreach (var (outline, light) in Facets)
        {
            // Negative light mixes the base towards dark blue, scaled by 1.6, so -0.38 gives a mix
            // of 0.608.
            var colour = light < 0 ? Ice.Mix(0xff102c90, -light * 1.6f) : Ice.Lighter(light);
            canvas.Shape(
                outline,
                Brush.Down(colour.Lighter(0.15f), colour.Mix(0xff2060d8, 0.25f)),
                Brush.Line(0x70ffffff, 1.2f)
            );
        }
    }

    public static void Coin(SKCanvas canvas)
    {
        // The upper arc matches the top of the face at y = -6 and the lower arc sits at y = 7, so
        // a rim 13 units high shows once the face is laid on.
        const string Edge = "M-48-6A48 30 0 0 1 48-6V7A48 30 0 0 1-48 7Z";
        canvas.Shape(Edge, Brush.Line(0xff3c2004, 8), Brush.Across(0xffc07c18, 0xffe8a830, 0xff8a4e0c));
        canvas.Oval(Shapes.Around(0, -6, 96, 60), Brush.Down(0xfffff4b8, 0xfff4c040));
        canvas.Oval(Shapes.Around(0, -6, 70, 42), Brush.Down(0xffe8a828, 0xffffdc68), Brush.Line(0xffb87818, 3));
        canvas.Shape("M0-19L7-9L22-6L7-3L0 7L-7-3L-22-6L-7-9Z", new SKColor(0xfffff4c0));
    }

    /// <summary>
    /// Pieces are drawn 100 units wide, so a size of 44 scales by 0.44. Turning after the move
    /// spins the piece about its own origin.
    /// </summary>
    public static void Place(this SKCanvas canvas, Piece piece, float x, float y, float size, float degrees = 0)
    {
        using var placement = canvas.At(new(x, y), size / 100);
        canvas.RotateDegrees(degrees);
        piece(canvas);
    }

    /// <summary>A mound, painted from its peak down so that the nearer pieces overlap the farther.</summary>
    public static void Heap(this SKCanvas canvas, Piece piece, float width, float height, float size)
    {
        // At least two rows, because depth divides by rows - 1. The heap in Sack, 170 by 52 with
        // pieces of 62, gets 52 / 18.6, cut to 2 rows: one piece at the peak, then 4 across a span
        // of 108.
        var rows = Math.Max(2, (int)(height / (size * 0.3f)));
        for (var row = 0; row < rows; row++)
        {
            var depth = row / (rows - 1f);
            var span = (width - size) * MathF.Pow(depth, 0.75f);
            var count = 1 + (int)(span / (size * 0.58f));
            foreach (var i in Enumerable.Range(0, count).OrderBy(i => Noise.Cell(i, row, 5)))
            {
                // A lone piece would divide zero by zero, so it goes in the middle. Four pieces
                // over 108 land at -54, -18, 18 and 54.
                var x = count == 1 ? 0 : span * (i / (count - 1f) - 0.5f);
                var y = -height * (1 - depth) + size * 0.25f * (Noise.Cell(i, row, 6) - 0.5f);
                canvas.Place(piece, x, y, size, 64 * (Noise.Cell(i, row, 7) - 0.5f));
            }
        }
    }

    /// <summary>
    /// Stacks upwards from (x, y), each coin covering part of the one below. Zero coins paint
    /// nothing.
    /// </summary>
    public static void CoinStack(this SKCanvas canvas, float x, float y, int coins, float size)
    {
        for (var i = 0; i < coins; i++)
            canvas.Place(Coin, x + size * 0.08f * (Noise.Cell(i, coins, 8) - 0.5f), y - i * size * 0.17f, size);
    }

    public static void Sack(this SKCanvas canvas, Piece piece, SKColor cloth)
    {
        var folds = Brush.Line(cloth.Darker(0.55f).WithAlpha(170), 4);
        // The back of the mouth comes before the heap, and the body and collar after it, so the
        // cloth hides the heap's lower edge and the pieces seem to lie inside.
        canvas.Inked("M-92-206Q0-240 92-206L60-170H-60Z", cloth.Darker(0.6f));
        using (canvas.At(new(0, -196)))
            canvas.Heap(piece, 170, 52, 62);
        canvas.Paired(
            "M1-150H-50C-92-122-128-82-122-36C-116 6-60 10 1 10Z",
            Brush.Across(cloth.Lighter(0.1f), cloth.Lighter(0.22f), cloth, cloth.Darker(0.5f)),
            Brush.Down(0x00000000, 0x00000000, 0x70000000)
        );
        canvas.PairedLine("M-36-142Q-72-110-82-72M-14-142Q-28-122-30-104", folds);
        canvas.Paired(
            "M1-178Q-30-172-48-186Q-74-184-96-208Q-92-172-52-148H1Z",
            Brush.Down(cloth.Lighter(0.35f), cloth.Darker(0.2f))
        );
        canvas.Shape(
            "M-56-150Q0-132 56-150M30-143Q58-120 50-92M30-143Q76-138 84-110",
            Brush.Line(Palette.Ink, 17),
            Palette.Gold.Stroke(10)
        );
        canvas.Medallion(new(-6, -58), 32, Palette.Slate, Palette.Gold);
        canvas.Place(piece, -6, -57, 44);
    }

    public static void GroundShadow(this SKCanvas canvas, float width) =>
        canvas.Oval(Shapes.Around(0, 12, width, width * 0.24f), Brush.Radial(0xc0000000, 0x80000000, 0x00000000));
}
