/*
 * Finds the crop fields that touch an area and draws each one whole. Cells are first widened to
 * the rectangle they belong to, and since cells of one rectangle give equal results, Distinct
 * leaves it once. A field's shape and crop depend on the grid alone and not on the area asked for,
 * so areas that share a field draw it alike.
 */
using Farhold.Grid;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Paints rectangles of crops, each in furrows between fences. Lengths are in cells.</summary>
internal static class FieldPainter
{
    private const float Furrow = 0.4f;

    private static readonly SKColor[] Crops = [0xffe8c458, 0xffdcb04c, 0xffa4c050, 0xffe4cc70];

    /// <summary>
    /// Fields are sorted from top to bottom because stalks and fences rise above their foot, and
    /// the nearer field has to cover the farther one.
    /// </summary>
    public static void Paint(SKCanvas canvas, TerrainGrid grid, SKRectI cells)
    {
        var fields = TerrainGrid.Each(cells).Where(cell => IsField(grid, cell.X, cell.Y));
        foreach (
            var field in fields
                .Select(cell => Around(grid, cell.X, cell.Y))
                .Distinct()
                .OrderBy(box => (box.Top, box.Left))
        )
            Paint(canvas, field);
    }

    private static bool IsField(TerrainGrid grid, int x, int y) => grid[x, y] == Landform.Field;

    /// <summary>The cell's run along its row, and the rows above and below whose run is the same.</summary>
    private static SKRectI Around(TerrainGrid grid, int x, int y)
    {
        // If columns 3 to 6 are crops in rows 2 to 4, and row 5 has columns 3 to 7, the result is
        // columns 3 to 6 of rows 2 to 4, and row 5 becomes a field of its own.
        var (run, top, bottom) = (Run(y), y, y + 1);
        while (Run(top - 1) == run)
            top--;
        while (Run(bottom) == run)
            bottom++;
        return new SKRectI(run.Left, top, run.Right, bottom);

        (int Left, int Right) Run(int row)
        {
            // A row without a crop at x gives the empty run (x, x), which cannot equal a field's
            // run, and so ends the search up or down.
            var (left, right) = (x, x);
            while (IsField(grid, right, row))
                right++;
            while (right > x && IsField(grid, left - 1, row))
                left--;
            return (left, right);
        }
    }

    private static void Paint(SKCanvas canvas, SKRectI cells)
    {
        // The noise has to stay below 1, or the index would run past the last crop.
        var crop = Crops[(int)(Noise.Cell(cells.Left, cells.Top, 7) * Crops.Length)];
        var box = ((SKRect)cells).Inset(0.1f);
        canvas.Box(box, 0.35f, Brush.Solid(0xc08c7038).Blur(0.06f));
        Fence(canvas, box.Left, box.Right, box.Top + 0.1f);
        // A field two cells high has its furrows at 0.5, 0.9, 1.3 and 1.7. The back fence is drawn
        // before them and the front fence after, so the crop stands between the two.
        for (var y = box.Top + Furrow; y < box.Bottom - 0.1f; y += Furrow)
            PaintFurrow(canvas, box.Left + 0.15f, box.Right - 0.15f, y, crop);
        Fence(canvas, box.Left, float.Lerp(box.Left, box.Right, 0.6f), box.Bottom + 0.05f);
    }

    private static void PaintFurrow(SKCanvas canvas, float left, float right, float y, SKColor crop)
    {
        using var stalks = new SKPathBuilder();
        using var ears = new SKPathBuilder();
        for (var x = left; x < right; x += 0.085f)
        {
            // A step of 0.085 times 16 is more than 1, so neighbouring stalks fall into different
            // noise cells and differ in height and lean.
            var roll = Noise.Cell((int)(x * 16), (int)(y * 16), 9);
            var foot = new SKPoint(x, y + 0.05f * PaintNoise.Smooth(x, y * 3, 8));
            var stalk = new SKPoint(0.02f + roll * 0.07f, -0.22f - roll * 0.12f);
            stalks.AddPoly([foot, foot + stalk], close: false);
            ears.AddPoly([foot + stalk.Times(0.6f), foot + stalk], close: false);
        }

        using var stalkLines = stalks.Detach();
        using var earLines = ears.Detach();
        // Gathering the furrow's stalks in one path puts the dark outlines beneath all of them,
        // instead of across the stalk before.
        canvas.Shape(stalkLines, Brush.Line(crop.Darker(0.5f), 0.1f), Brush.Line(crop.Darker(0.18f), 0.05f));
        canvas.Shape(earLines, Brush.Line(crop.Lighter(0.15f), 0.065f));
    }

    private static void Fence(SKCanvas canvas, float left, float right, float y)
    {
        using var timber = new SKPathBuilder();
        // Counts the gaps, not the posts: a length of 1.8 gives 4 gaps of 0.45 and 5 posts. The
        // right end must lie beyond the left, or the division below has no gap to divide by.
        var posts = Maths.CeilToInt((right - left) / 0.5f);
        timber.AddPoly([new(left, y - 0.17f), new(right, y - 0.17f)], close: false);
        for (var post = 0; post <= posts; post++)
        {
            var x = float.Lerp(left, right, (float)post / posts);
            timber.AddPoly([new(x, y), new(x, y - 0.28f)], close: false);
        }

        using var lines = timber.Detach();
        canvas.Shape(lines, Brush.Line(0xff3c2410, 0.1f), Brush.Line(0xffc8a068, 0.05f));
    }
}
