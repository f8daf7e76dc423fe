/*
 * Paints two indoor pictures of one sword, using shared helpers for boards, masonry, a window and
 * candles. Each scene works from the back wall forwards, so a glow lights what is already there
 * and leaves later things untouched. Boards and stones vary by noise looked up from their row and
 * column, which ties a piece's look to its place and not to the order of painting. The helpers
 * expect surfaces that start at the picture's left or top edge, as noted on them.
 */
namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The illustrations of the farmer's sword, indoors by firelight.</summary>
internal static class SwordScenes
{
    private static readonly SKRect Room = new(0, 0, Illustrations.Width, Illustrations.Height);
    private static readonly SKColor Oak = 0xff6c4020;
    private static readonly SKColor Firelight = 0xffff9c40;

    public static void OverTheHearth(SKCanvas canvas)
    {
        const string Opening = "M380 290V250Q380 204 480 204T580 250V290Z";
        Planks(canvas, Room, Oak.Darker(0.35f));
        Stones(canvas, new(270, 0, 690, 290));
        Window(canvas, new(84, 36, 184, 150));
        // The dashed line, 26 wide, reads as a ring of blocks with gaps of 3. The fill comes after
        // it and covers the inner half, so 13 remain visible around the opening.
        canvas.Shape(
            Opening,
            Brush.Line(Hues.Stone.Darker(0.2f), 26).FlatEnded().Dashed(24, 3),
            Brush.Down(Palette.Ink, Palette.Rust)
        );
        // The largest flame comes last and stands in front of the other two.
        foreach (var (x, scale) in new[] { (444, 0.55f), (518, 0.6f), (480, 0.8f) })
            canvas.Flame(new(x, 284), scale);
        canvas.Shape("M424 286L520 278M450 278L540 288", Brush.Line(Oak.Darker(0.6f), 13));
        // Falls on wall, fire and logs, but not on the mantel, which is painted next.
        canvas.Disc(new(480, 260), 230, Brush.Glow(Firelight.WithAlpha(110)));
        canvas.Box(new(246, 170, 714, 194), 4, Palette.Shadow.Blur(6));
        canvas.Box(new(246, 160, 714, 182), 4, Brush.Down(Oak.Lighter(0.25f), Oak.Darker(0.3f)));
        // Both candles stand at y 160, the top edge of the mantel.
        Candle(canvas, new(280, 160), 30);
        Candle(canvas, new(684, 160), 22);
        canvas.Rays(new(480, 80), 250, Palette.GoalOpen.WithAlpha(170));
        canvas.Sword(new(476, 80), 1.08f, 90);
    }

    public static void BesideTheBag(SKCanvas canvas)
    {
        Stones(canvas, Room);
        canvas.Box(Room, 0, Palette.Well);
        // From 226 to the foot at 290 there is room for exactly two boards of 32. The light strip
        // painted next covers the seam with the wall.
        Planks(canvas, Room with { Top = 226 }, Oak);
        canvas.Box(new(0, 223, Room.Width, 229), 0, Oak.Lighter(0.2f));
        Candle(canvas, new(730, 250), 56);
        canvas.Disc(new(480, 130), 280, Brush.Glow(Firelight.WithAlpha(110)));
        canvas.Rays(new(490, 110), 260, Palette.GoalOpen.WithAlpha(170));

        // From here on the origin is the middle of the bag's base, so heights are negative.
        using var placement = canvas.At(new(450, 268));
        var leather = Brush.Down(Hues.Leather, Hues.Leather.Darker(0.55f));
        canvas.Oval(Shapes.Around(0, 0, 280, 30), Palette.Shadow.Blur(7));
        canvas.Paired("M0-128Q-70-128-88-108L0-80Z", Hues.Leather.Darker(0.7f));
        // Comes between the dark back of the bag and its front, so the front hides whatever part
        // of the sword it crosses.
        canvas.Sword(new(48, -128), 0.88f, 214);
        canvas.Paired("M-84-86L-116-80Q-128-44-116-14L-84-8Z", leather);
        canvas.Paired("M0-92Q-60-92-88-108Q-108-50-96-12Q-90 2 0 2Z", leather);
        canvas.PairedLine("M-80-92Q-94-50-85-16Q-70-9 0-9", Brush.Line(Hues.Bone.WithAlpha(170), 2).Dashed(5, 6));
        canvas.Paired("M0-72H-50Q-54-30 0-26Z", Brush.Down(Hues.Leather.Lighter(0.15f), Hues.Leather.Darker(0.25f)));
        canvas.Box(Shapes.Around(0, -34, 22, 24), 5, Brush.Line(Palette.Ink, 11), Palette.Gold.Stroke(5));
        // The third coin lies on top of the first two, and the fourth sits alone on the other
        // side.
        foreach (var (x, y) in new[] { (160, -2), (186, -8), (172, -12), (-150, -4) })
            canvas.Oval(Shapes.Around(x, y, 30, 11), Brush.Line(Palette.Ink, 4), Palette.Gold);
    }

    private static void Planks(SKCanvas canvas, SKRect area, SKColor wood)
    {
        // Boards are always 32 high, so the last may run past the area: a height of 290 takes ten,
        // which end at 320, and the picture's frame cuts the rest.
        for (var (plank, y) = (0, area.Top); y < area.Bottom; plank++, y += 32)
        {
            var tone = wood.Darker(Noise.Cell(plank, 0, 2) * 0.25f);
            canvas.Box(
                area with
                {
                    Top = y,
                    Bottom = y + 32,
                },
                0,
                Brush.Down(tone, tone.Darker(0.25f)),
                Palette.Well.Stroke(2)
            );
            for (var streak = 1; streak < 9; streak++)
            {
                // Eight streaks lie 3.4 apart, the last at 27.2, and so stay within the board's
                // 32. Their x does not add the area's left edge, so an area must start at x 0, as
                // both callers' do.
                var line = Shapes.Around(Noise.Cell(plank, streak, 3) * area.Width, y + streak * 3.4f, 170, 1.4f);
                canvas.Oval(line, Palette.Ink.WithAlpha(50));
            }
        }
    }

    private static void Stones(SKCanvas canvas, SKRect wall)
    {
        // The fill is the mortar, which shows through the gaps of 3 between stones.
        canvas.Box(wall, 0, Palette.Shadow.Stroke(16).Blur(8), Palette.Night);
        // Needed because odd rows start 30 to the left of the wall and the last stone in a row may
        // pass its right edge.
        using var clip = canvas.Within(wall, 0);
        // Rows are counted from y 0, so the wall must start at the top of the picture.
        for (var row = 0; row * 33 < wall.Height; row++)
        {
            for (var (column, x) = (0, wall.Left - row % 2 * 30); x < wall.Right; column++)
            {
                var width = 48 + Noise.Cell(column, row, 6) * 36;
                var tone = Hues
                    .Stone.Mix(Oak, Noise.Cell(column, row, 7) * 0.4f)
                    .Darker(0.35f + Noise.Cell(column, row, 8) * 0.2f);
                canvas.Box(
                    SKRect.Create(x, row * 33, width - 3, 30),
                    6,
                    Brush.Down(tone, tone.Darker(0.25f)).Frayed(1)
                );
                // The header advances only the column; x moves here by the stone's full width, gap
                // included. Noise of 0.5 gives a step of 66 and a stone of 63.
                x += width;
            }
        }
    }

    private static void Window(SKCanvas canvas, SKRect pane)
    {
        canvas.Box(pane, 4, Brush.Down(0xff14204c, 0xff4c70a8));
        canvas.Disc(pane.Location + new SKPoint(72, 28), 11, Brush.Solid(Palette.Cream).Blur(6), Palette.Cream);
        // The bars come after the moon and cross it, and the frame then covers their ends.
        canvas.Box(Shapes.Around(pane.MidX, pane.MidY, 6, pane.Height), 0, Oak);
        canvas.Box(Shapes.Around(pane.MidX, pane.MidY, pane.Width, 6), 0, Oak);
        canvas.Box(pane, 4, Palette.Shadow.Stroke(15), Brush.Line(Oak, 10));
    }

    private static void Candle(SKCanvas canvas, SKPoint foot, float height)
    {
        // All parts scale with height. A candle of 30 on y 160 has its wick at 128 and a flame
        // from about 117 to 129, just above the wax at 130.
        var wick = foot - new SKPoint(0, height + 2);
        canvas.Box(
            SKRect.Create(foot.X - height / 6, foot.Y - height, height / 3, height),
            3,
            Brush.Across(Palette.Cream, Hues.Bone.Darker(0.3f))
        );
        canvas.Oval(Shapes.Around(foot.X, foot.Y - 1, height * 0.8f, height / 6), Palette.Gold);
        canvas.Disc(wick, height * 1.5f, Brush.Glow(Firelight.WithAlpha(170)));
        canvas.Oval(Shapes.Around(wick.X, wick.Y - height / 6, height / 5, height / 2.4f), Palette.Flame);
    }
}
