/*
 * Stamps a paw print at each stride along the legs of Routes.WolfTrail, alternating left and right
 * of the line and turned towards the leg's end.
 */
using Farhold.Grid;
using Farhold.Grid.Atlas;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Paints the wolf tracks that the tutorial's last words send the hero after. Lengths are in cells.</summary>
internal static class TrackPainter
{
    private const float Stride = 0.62f;
    private const string Pad = "M-9 0Q-11-11-2-9L4-4Q7 0 4 4L-2 9Q-11 11-9 0Z";
    private const string Toes = "M6-14l4-2M13-5l5-1M13 5l5 1M6 14l4 2";

    private static readonly SKColor Mud = 0xc0402810;

    public static void Paint(SKCanvas canvas, TerrainGrid grid, SKRectI cells)
    {
        var trail = Routes.WolfTrail;
        foreach (var (from, to) in trail.Zip(trail.Skip(1), (from, to) => (Middle(from), Middle(to))))
        {
            // A leg of one cell gets two steps, at 0 and 0.5; its end is left to the next leg. Two
            // equal points give no steps, so nothing is divided by zero.
            var steps = Maths.RoundToInt(Vector2.Distance(from, to) / Stride);
            for (var step = 0; step < steps; step++)
            {
                var at = Vector2.Lerp(from, to, (float)step / steps);
                var (x, y) = ((int)at.X, (int)at.Y);
                if (!cells.Contains(x, y) || grid.IsWet(x, y - 1) || grid.IsWet(x, y) || grid.IsWet(x, y + 1))
                    continue;

                using var placement = canvas.At(new(at.X, at.Y), 1 / Prop.UnitsPerCell);
                canvas.RotateDegrees((to - from).Angle());
                canvas.Translate(0, step % 2 == 0 ? -13 : 13);
                canvas.Shape(Pad, Mud);
                canvas.Shape(Toes, Brush.Line(Mud, 7));
            }
        }

        // Grid rows count upwards: on a map 10 high, row 0 has its middle at 9.5.
        Vector2 Middle(GridPoint cell) => new(cell.X + 0.5f, grid.Map.Height - cell.Y - 0.5f);
    }
}
