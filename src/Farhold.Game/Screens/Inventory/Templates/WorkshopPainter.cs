/*
 * Draws the backdrop of the jewelsmith's popup onto a canvas, from back to front. Paint is the
 * entry point and fixes the order: wall, glow, shelves, counter, wares, and a vignette over
 * everything. Later steps cover the rough edges of earlier ones, so the order cannot be changed
 * freely. Shelves and counter both take their stones from PaintStone, which counts them in a field
 * to vary cut and colour; a second Paint on the same instance would go on from that count.
 */
namespace Farhold.Game.Screens.Inventory.Templates;

/// <summary>Paints the jewelsmith's workshop: shelves of stones by lantern light, behind a wooden counter.</summary>
/// <param name="counter">How far down the top of the counter lies.</param>
internal sealed class WorkshopPainter(SKCanvas canvas, SKRect box, float counter)
{
    private const float BrickWidth = 112;
    private const float BrickHeight = 52;
    private const float PlankWidth = 100;
    private const float ShelfWidth = 190;

    private static readonly SKColor Wood = 0xff6a4026;
    private static readonly SKColor Candle = 0xffffb450;
    private static readonly string[] Cuts = ["emerald", "cut-diamond", "rupee", "saphir", "topaz"];
    private static readonly SKColor[] Stones =
    [
        0xffe82030,
        0xff20d0d8,
        0xfff8d020,
        0xff28c048,
        0xffa040e8,
        0xff2868e8,
        0xfff87818,
    ];

    /// <summary>
    /// Picks the next cut and colour. With 5 cuts and 7 colours, a pair comes back only after 35
    /// stones; one painting uses 10, so no two are alike.
    /// </summary>
    private int _stonesLaidOut;

    /// <summary>
    /// Meant to fill the box: the wall is laid down to the counter, and the counter from there to
    /// the bottom.
    /// </summary>
    public void Paint()
    {
        PaintWall();
        canvas.Oval(Shapes.Around(box.MidX, counter - 60, 980, 560), Brush.Glow(Candle.WithAlpha(95)));
        foreach (var x in new[] { box.Left + 112, box.Right - 112 })
            PaintShelf(new SKPoint(x, counter - 122));
        PaintCounter();
        PaintWares();
        canvas.Vignette(box, Palette.Ink.WithAlpha(190));
    }

    private void PaintWall()
    {
        canvas.Box(box, 0, Palette.Ink);
        // Rows go on until one starts at or below the counter. At 404 that makes 8 rows, the last
        // from 364 to 416, and the counter hides the 12 that stick out.
        for (var row = 0; row * BrickHeight < counter; row++)
        {
            // One column more than the width needs, because odd rows are shifted left by half a
            // brick. In a box 1120 wide, columns 0 to 10 are laid; an odd row then runs from -56
            // to 1176 and leaves no gap on the right.
            for (var column = 0; (column - 1) * BrickWidth < box.Width; column++)
            {
                var left = (column - row % 2 * 0.5f) * BrickWidth;
                var tone = Palette
                    .Plum.Mix(Wood, Noise.Cell(column, row, 3) * 0.3f)
                    .Darker(Noise.Cell(column, row, 8) * 0.35f);
                var brick = SKRect.Create(left, row * BrickHeight, BrickWidth, BrickHeight).Inset(2);
                canvas.Box(brick, 6, Brush.Down(tone.Lighter(0.05f), tone.Darker(0.25f)));
            }
        }
    }

    private void PaintShelf(SKPoint middle)
    {
        // The board is 14 high and centred 7 below the given point, so its upper edge passes
        // through that point and the stones stand right on it.
        var board = Shapes.Around(middle.X, middle.Y + 7, ShelfWidth, 14);
        canvas.Box(board.Moved(0, 12), 4, Palette.Shadow.Blur(7));
        canvas.Box(board, 3, Brush.Line(Palette.Ink, 4), Brush.Down(Wood.Lighter(0.25f), Wood.Darker(0.3f)));
        for (var place = -1; place <= 1; place++)
            PaintStone(middle + new SKPoint(place * 60, 0), place == 0 ? 58 : 44);
    }

    private void PaintCounter()
    {
        for (var plank = 0; plank * PlankWidth < box.Width; plank++)
        {
            var tone = Wood.Darker(0.3f + Noise.Cell(plank, 0, 5) * 0.2f);
            var front = new SKRect(plank * PlankWidth, counter, (plank + 1) * PlankWidth, box.Bottom);
            canvas.Box(front, 0, Brush.Down(tone, tone.Darker(0.7f)), Brush.Line(Palette.Ink, 3));
        }

        // Painted after the planks to cover their upper ends, with its shadow in between so that
        // it falls on the planks. It runs 4 past both sides, which keeps the outline of its short
        // ends out of the picture.
        var top = new SKRect(box.Left - 4, counter, box.Right + 4, counter + 24);
        canvas.Box(top.Moved(0, 14), 0, Palette.Shadow.Blur(9));
        canvas.Box(top, 0, Brush.Line(Palette.Ink, 5), Brush.Down(Wood.Mix(Candle, 0.45f), Wood, Wood.Darker(0.3f)));
    }

    /// <summary>
    /// The wares stand on the counter's upper edge and must be painted after it. Their offsets from
    /// the middle are mirrored, and the four stones fill the gaps beside the anvil.
    /// </summary>
    private void PaintWares()
    {
        PaintWare("lantern-flame", -372, 104, Candle);
        PaintWare("crystal-growth", -268, 88, Stones[1]);
        PaintWare("anvil", 0, 104, Palette.Muted);
        PaintWare("jeweled-chalice", 268, 84, Palette.Brass);
        PaintWare("crystal-cluster", 372, 96, Stones[4]);
        foreach (var x in new[] { -160, -104, 104, 160 })
            PaintStone(new SKPoint(box.MidX + x, counter), 40);
    }

    private void PaintWare(string icon, float offset, float size, SKColor colour) =>
        PaintStanding(icon, new SKPoint(box.MidX + offset, counter), size, colour);

    private void PaintStone(SKPoint foot, float size)
    {
        // The count goes up with each stone, so adding a stone to a shelf changes the look of
        // those painted after it.
        var number = _stonesLaidOut++;
        PaintStanding(Cuts[number % Cuts.Length], foot, size, Stones[number % Stones.Length]);
        canvas.Sparkle(foot + new SKPoint(size * 0.25f, -size * 0.75f), size * 0.22f, SKColors.White);
    }

    private void PaintStanding(string icon, SKPoint foot, float size, SKColor colour)
    {
        // Raises the centre by a little less than half the size, so that the icon sinks slightly
        // below the foot line and does not seem to float. An anvil of 104 is centred 45.76 above
        // the counter.
        var middle = foot - new SKPoint(0, size * 0.44f);
        canvas.Disc(middle, size, Brush.Glow(colour.WithAlpha(110)));
        canvas.Icon(icon, middle, size, Icons.Vivid(colour));
    }
}
