/*
 * Paints trees with the foot at the origin and the crown at negative heights, for SpriteSet to
 * bake into sprites. Oak and Pine return painters that hold their colours, while the others are
 * painters themselves. Each works from back to front: shadow, trunk, then foliage, save that the
 * dead tree's trunk covers its limbs. Colours, sizes and angles are drawn from the given Random,
 * so the order of those draws is part of each tree's look.
 */
namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>Trees, lit from the upper left. A cell is 100 units wide.</summary>
internal static class Trees
{
    private static readonly SKColor Sunlit = 0xffe8f08c;
    private static readonly Brush Bark = Brush.Across(0xff7a5430, 0xff3a2616);
    /// <summary>
    /// Ordered from the top of the crown to the bottom, so that lower clumps overlap upper ones.
    /// </summary>
    private static readonly int[] ClumpAngles = [-90, -150, -30, 150, 30, 90];
    private static readonly int[] FrondAngles = [-75, -120, -30, 195, 15, 150];

    /// <param name="rare">The colour of one tree in nine.</param>
    public static Action<SKCanvas, Random> Oak(SKColor rare, params SKColor[] leaves) =>
        (canvas, random) =>
        {
            // Needs at least one leaf colour, or the index fails whenever the rare one isn't
            // drawn.
            var leaf = random.Next(9) == 0 ? rare : leaves[random.Next(leaves.Length)];
            var shade = leaf.Mix(0xff103428, 0.6f);
            canvas.Scale(random.Between(0.8f, 1.1f));
            canvas.CastShadow(72);
            canvas.Shape("M-7 2L-4-30H4L7 2Z", Bark);
            var clumps = Array.ConvertAll(
                ClumpAngles,
                angle => Shapes.Polar(angle, random.Between(13, 22)) + new SKPoint(0, -47)
            );
            // All the dark discs go down before any leaves, so that the rim of one clump never
            // cuts across another.
            foreach (var clump in clumps)
                canvas.Disc(clump, 21.5f, shade.Darker(0.45f));
            foreach (var clump in clumps)
            {
                // The sum is lowest at the upper left: at a radius of 20 it is about -74 there and
                // -20 at the lower right. The lower it is, the more sunlight is mixed in.
                var light = leaf.Mix(Sunlit, PaintNoise.Step(0, -110, clump.X + clump.Y) * 0.7f);
                canvas.Disc(clump, 19, Brush.Down(leaf, shade));
                canvas.Disc(clump + new SKPoint(-4, -6), 12, Brush.Down(light, leaf.WithAlpha(0)));
            }
        };

    public static Action<SKCanvas, Random> Pine(SKColor dark, SKColor light, bool isSnowy) =>
        (canvas, random) =>
        {
            const string Tier = "M0-46Q12-18 31-2Q19 1 14-2Q7 5 0 1Q-7 5-14-2Q-19 1-31-2Q-12-18 0-46Z";
            const string Snow = "M0-46Q10-23 23-10L12-13L6-6L-3-13L-11-6L-24-9Q-10-23 0-46Z";
            var needle = dark.Mix(light, random.NextSingle());
            var (lit, shaded) = (needle.Mix(Sunlit, isSnowy ? 0.1f : 0.35f), needle.Darker(0.4f));
            canvas.Scale(random.Between(0.8f, 1.15f));
            canvas.CastShadow(60);
            canvas.Shape("M-5 2V-20H5V2Z", Brush.Solid(0xff46301c));
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers go from the bottom up, each overlapping the one below: their origins are
                // at -12, -35 and -58, and their sizes 1, 0.81 and 0.62.
                using var placement = canvas.At(new(0, -12 - tier * 23), 1 - tier * 0.19f);
                canvas.Shape(Tier, Brush.Line(needle.Darker(0.7f), 5), Brush.Across(lit, lit, shaded, shaded));
                if (isSnowy)
                    canvas.Shape(Snow, Brush.Across(0xffffffff, 0xfff4f8ff, 0xffa8c0dc, 0xffa0b8d8));
            }
        };

    public static void Willow(SKCanvas canvas, Random random)
    {
        const string Crown =
            "M0-80Q38-78 39-18L31-28L26-10L18-26L10-14L3-30L-7-12L-14-28L-24-8L-29-28L-39-16Q-38-78 0-80Z";
        var leaf = new SKColor(0xff6c9448).Mix(0xff94a850, random.NextSingle());
        canvas.Scale(random.Between(0.8f, 1.1f));
        canvas.CastShadow(76);
        canvas.Shape("M-9 2L-4-34H4L9 2Z", Bark);
        canvas.Shape(Crown, Brush.Line(0xff1c3020, 5), Brush.Down(leaf.Mix(Sunlit, 0.3f), leaf, leaf.Darker(0.45f)));
        canvas.Shape(
            "M-8-70Q-26-58-27-34M-2-64Q-12-52-12-34M8-68Q18-54 17-32M18-68Q30-54 30-36",
            Brush.Line(0x70203820, 3)
        );
    }

    public static void Palm(SKCanvas canvas, Random random)
    {
        var crown = new SKPoint(random.Between(-12, 12), random.Between(-72, -54));
        // Path data needs a point as the decimal mark, whatever the user's culture. The control
        // point mirrors the crown's lean, so the trunk first bows the other way.
        var trunk = FormattableString.Invariant($"M0 0Q{-crown.X} -30 {crown.X} {crown.Y}");
        canvas.CastShadow(60);
        canvas.Shape(trunk, Brush.Line(0xff40280f, 12), Brush.Line(0xffb0844c, 7));
        foreach (var angle in FrondAngles)
        {
            using var placement = canvas.At(crown);
            // Turning a frond to the left would put its underside up, so it is flipped first: 150
            // degrees is flipped, -75 isn't. The sway of 8 degrees is too small to carry any of
            // these angles past upright.
            var pointsLeft = MathF.Cos(float.DegreesToRadians(angle)) < 0;
            canvas.RotateDegrees(angle + random.Between(-8, 8));
            canvas.Scale(1, pointsLeft ? -1 : 1);
            canvas.Shape("M0 0Q24-22 44 8Q22 0 0 0Z", Brush.Line(0xff143820, 5), Brush.Down(0xff98d050, 0xff2c8440));
        }
    }

    public static void Dead(SKCanvas canvas, Random random)
    {
        const string Limbs = "M0-26L-18-44L-20-62M-18-44L-32-48M1-36L18-54L16-72M18-54L31-58M0-40L-3-74";
        // Cast before the scaling, so the shadow keeps its width whatever size the tree gets.
        canvas.CastShadow(46);
        // The factor of -1 or 1 mirrors half the trees.
        canvas.Scale(random.Between(0.75f, 1.1f) * (random.Next(2) * 2 - 1), random.Between(0.8f, 1.1f));
        canvas.Shape(Limbs, Brush.Line(0xff181014, 8), Brush.Line(0xff6c5850, 3));
        // Comes last to hide where the limbs join the trunk.
        canvas.Shape("M-9 2L-3-42H3L9 2Z", Brush.Line(0xff181014, 4), Brush.Across(0xff7c665c, 0xff2c2024));
    }
}
