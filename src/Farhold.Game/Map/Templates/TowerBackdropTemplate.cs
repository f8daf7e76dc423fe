/*
 * Builds a backdrop from a sunset sky and a round stone wall, and lets the wall slide by one
 * storey. Build stacks the same floor picture several times under the name "Wall", and Climb makes
 * the motions that move that name and then return to "Still". The painters run for the two static
 * pictures, with the stars taken from a fixed seed, so the sky does not change between runs.
 */
namespace Farhold.Game.Map.Templates;

/// <summary>The tower that stands behind a tower's popup. Its wall slides by a floor on the triggers "Up" and "Down".</summary>
internal static class TowerBackdropTemplate
{
    private const float FloorHeight = 400;
    private const float WallWidth = 760;
    private const float ClimbSeconds = 0.9f;
    /// <summary>
    /// The wall is 6 * 400 + 2 = 2402 high and centred, so after a slide of 400 it still reaches
    /// 801 past the centre on its shorter side. One floor less takes 200 from that.
    /// </summary>
    private const int Floors = 6;
    /// <summary>
    /// Keep this even: course 7 is shifted by half a stone and course 0 of the next floor is not,
    /// so the joints go on alternating where two floors meet.
    /// </summary>
    private const int Courses = 8;
    private const int StonesAround = 9;

    private static readonly Sprite Sky = Painted.Picture(Metrics.ScreenWidth, Metrics.ScreenHeight, PaintSky);
    private static readonly Sprite Floor = Painted.Picture(WallWidth, FloorHeight, PaintFloor);

    /// <summary>
    /// A floor is 2 higher than FloorHeight and the column's gap is -2, so the floors overlap
    /// without a seam while their spacing stays 400, the distance that Climb slides.
    /// </summary>
    public static SceneObject Build() =>
        Skin(
                Sky,
                Column(-2, [.. Enumerable.Range(0, Floors).Select(_ => Skin(Floor).Height(FloorHeight + 2))])
                    .Named("Wall")
                    .Width(WallWidth)
                    .At(Alignment.Centre)
            )
            .Named("TowerBackground")
            .Solid()
            .With(new Animator(new Motion("Still"), Climb("Up", -FloorHeight), Climb("Down", FloorHeight)));

    // All floors look alike, so jumping back after the slide cannot be seen.
    private static Motion Climb(string trigger, float distance) =>
        new Motion(trigger, ClimbSeconds).On(trigger).MoveY("Wall", 0, distance).Then("Still");

    private static void PaintSky(SKCanvas canvas, SKRect box)
    {
        canvas.Box(box, 0, Brush.Down(0xff141030, 0xff382858, 0xff8c4c64, 0xffe09060));
        var random = new Random(3);
        for (var star = 0; star < 160; star++)
        {
            var at = new SKPoint(random.Between(0, box.Width), random.Between(0, box.Height * 0.6f));
            canvas.Disc(at, random.Between(0.8f, 2.2f), Palette.Cream.WithAlpha((byte)random.Next(60, 220)));
        }
    }

    private static void PaintFloor(SKCanvas canvas, SKRect box)
    {
        const float Course = FloorHeight / Courses;
        var wall = SKRect.Inflate(box, -Gap.Medium, 0);
        canvas.Box(wall, 0, Brush.Solid(0xff241e2c));
        // Stones start at -1 for the sake of the shifted courses, where stone -1 runs from -0.5 to
        // 0.5 and fills the left end. On the other courses both its edges clamp to the wall's
        // side, and the width test drops it.
        for (var course = 0; course < Courses; course++)
        for (var stone = -1; stone < StonesAround; stone++)
        {
            var (left, right) = (Edge(stone + course % 2 / 2f), Edge(stone + 1 + course % 2 / 2f));
            var tone = Hues
                .Slate.Mix(Hues.Stone, Noise.Cell(stone, course, 1))
                .Darker(Noise.Cell(stone, course, 2) * 0.3f);
            if (right - left > Gap.Tiny)
                canvas.Box(
                    new SKRect(left, course * Course, right, (course + 1) * Course).Inset(2),
                    6,
                    Brush.Down(tone, tone.Darker(0.3f))
                );
        }

        // Darkens the sides after the stones but before the ledge and windows, so the glow of the
        // windows keeps its full strength.
        canvas.Box(wall, 0, Brush.Across(0xe0100c1c, 0x30100c1c, 0x40100c1c, 0x90100c1c, 0xf0100c1c));
        canvas.Box(SKRect.Create(box.Left, 22, box.Width, 30), 0, Brush.Down(0xa0000000, 0x00000000));
        canvas.Box(
            SKRect.Create(box.Left + 2, 4, box.Width - 4, 30),
            8,
            Brush.Line(Palette.Ink, 4),
            Brush.Across(0xff383048, 0xff9890a4, 0xff686078, 0xff282034)
        );
        foreach (var across in new[] { 0.2f, 0.5f, 0.8f })
        {
            using var placement = canvas.At(new(box.Width * across, FloorHeight * 0.58f));
            // The outer windows are squeezed to three quarters, as they sit where the round wall
            // turns away.
            canvas.Scale(across == 0.5f ? 1 : 0.75f, 1);
            canvas.Disc(default, 130, Brush.Glow(0x70ff9030));
            canvas.Shape(
                "M-30 60V-26Q-30-62 0-76Q30-62 30-26V60Z",
                Brush.Line(Palette.Ink, 22),
                Brush.Line(Hues.Stone.Darker(0.3f), 14),
                Palette.Flame
            );
            canvas.Shape("M0-74V60M-30-8H30", Brush.Line(Palette.Sepia, 5));
        }

        // The wall is round, so its stones narrow towards the sides.
        float Edge(float stone) =>
            wall.MidX - wall.Width / 2 * MathF.Cos(MathF.PI * Maths.Clamp01(stone / StonesAround));
    }
}
