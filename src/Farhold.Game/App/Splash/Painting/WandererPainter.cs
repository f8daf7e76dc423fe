/*
 * Draws a figure about 240 units tall in coordinates whose origin is the ground between the feet,
 * then places and scales it at the given point. Parts are painted from back to front, with the
 * staff first and the glowing crystal last.
 */
namespace Farhold.Game.App.Splash.Painting;

/// <summary>Paints the hooded figure of the splash, seen from behind, with the wind in the cloak.</summary>
internal static class WandererPainter
{
    private const string Legs = "M-20-70L-24-10L-30 0H-11L-5-66ZM4-66L13-10L11 0H35L25-10L23-70Z";
    private const string Arm = "M16-158Q34-140 40-130L60-138L64-126L38-112Q22-122 12-134Z";
    private const string Cloak =
        "M-14-172Q-32-166-36-148Q-48-104-104-72Q-88-68-78-70Q-88-58-98-50Q-70-44-52-54Q-50-44-56-34"
        + "Q-26-34-10-48Q10-38 30-46Q24-100 28-146Q26-166 12-172Z";
    private const string Folds = "M-22-146Q-36-100-76-70M-8-140Q-18-90-48-54M8-140Q6-90-10-50";
    private const string Hood = "M-18-166Q-24-186-30-196Q-16-212 2-208Q20-202 20-184Q18-172 14-164Q-2-156-18-166Z";
    private const string Staff = "M54 0L63-206Q52-218 58-234M63-206Q76-216 72-232";

    private static readonly SKPoint Crystal = new(65, -226);

    public static void Paint(SKCanvas canvas, SKPoint feet)
    {
        using var placement = canvas.At(feet, 1.05f);
        var cloth = Brush.Across(
            Palette.Rust.Darker(0.7f),
            Palette.Rust.Darker(0.5f),
            Palette.Rust.Darker(0.25f),
            Palette.Rust
        );
        canvas.Shape(Staff, Brush.Line(Dusk.Shade, 5));
        // Order matters here: each part's light copy falls on the parts before it, so the arm,
        // cloak and hood stand out from what they cover. The sun is up and to the right of the
        // figure, which sets the direction of the offset.
        foreach (
            var (part, brush) in new[]
            {
                (Legs, Brush.Solid(Dusk.Shade)),
                (Arm, Dusk.Shade),
                (Cloak, cloth),
                (Hood, cloth),
            }
        )
        {
            // The same shape, a little towards the sun, leaves a rim of light.
            using (canvas.At(new SKPoint(2, -1.5f)))
                canvas.Shape(part, Dusk.Haze.Mix(Dusk.Ember, 0.5f));
            canvas.Shape(part, brush);
        }

        // Has to follow the loop, since the cloak would otherwise cover the folds.
        canvas.Shape(Folds, Brush.Line(Dusk.Shade.WithAlpha(120), 4).Blur(1.5f));
        canvas.Disc(Crystal, 60, Brush.Glow(Dusk.Magic.WithAlpha(150)));
        canvas.Shape("M65-240L71-226L65-213L59-226Z", Palette.Gem);
        canvas.Sparkle(Crystal, 26, SKColors.White);
    }
}
