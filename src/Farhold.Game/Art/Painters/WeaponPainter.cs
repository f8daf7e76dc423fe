/*
 * Draws each weapon in fixed units around the grip, with negative y pointing up, so the caller has
 * to place and scale the canvas first. Parts are laid on in order, and later ones hide the ends
 * and seams of earlier ones. Symmetrical parts go through Paired, and the staff, axe and blade
 * share Shaft.
 */
namespace Farhold.Game.Art;

/// <summary>Paints the weapons that heroes pose with: upright, the grip at the origin.</summary>
internal static class WeaponPainter
{
    private static readonly Brush Wood = Brush.Down(0xffa87040, 0xff583018);
    private static readonly Brush Edge = Brush.Across(0xffffffff, 0xffb4bcd0, 0xff646c88);

    public static void Staff(SKCanvas canvas, SKColor power)
    {
        Shaft(canvas, "M0-210V320");
        canvas.Disc(new(0, -272), 92, Brush.Glow(power.Lighter(0.2f)));
        canvas.Paired("M0-196L-12-196C-58-224-62-290-24-330C-40-284-32-244 0-226Z", Palette.Gold);
        canvas.Paired("M0-322L-19-274L0-240Z", Icons.Vivid(power));
        canvas.Paired("M0-192H-13V-174H0Z", Palette.Gold);
        canvas.Sparkle(new(-4, -284), 24, power);
    }

    public static void Bow(SKCanvas canvas, SKColor power)
    {
        // The string comes first because its ends, at y = -262 and 262, meet the limbs, whose
        // outline then covers them.
        canvas.Shape("M44-262V262", Brush.Line(power, 8).Blur(6), Brush.Line(power.Lighter(0.7f), 2.5f));
        canvas.Inked(
            "M52-284C34-210-52-170-12-34V34C-52 170 34 210 52 284C58 200-18 160 10 34V-34C-18-160 58-200 52-284Z",
            Brush.Down(power.Lighter(0.7f), 0xffa87040, 0xff583018, 0xffa87040, power.Lighter(0.4f))
        );
        canvas.Inked("M-16-52H14V-34H-16ZM-16 34H14V52H-16Z", Palette.Steel);
    }

    public static void Axe(SKCanvas canvas, SKColor power)
    {
        Shaft(canvas, "M0-280V310");
        // Paired joins both halves before painting, so the sideways ramp of Edge runs once across
        // the whole double head instead of restarting on each half.
        canvas.Paired("M0-244C-24-244-42-262-48-298C-98-252-98-176-48-130C-42-166-24-184 0-184Z", Edge);
        canvas.Paired("M0-318L-14-268V-168H0Z", Palette.Gold);
        canvas.Disc(new(0, -214), 15, Brush.Line(Palette.Ink, 7), Icons.Vivid(Hues.Blood));
        canvas.Sparkle(new(-72, -258), 22, power);
    }

    public static void Blade(SKCanvas canvas, SKColor power)
    {
        Shaft(canvas, "M0-30V44");
        canvas.Oval(Shapes.Around(0, -180, 130, 380), Brush.Glow(Hues.Frost.WithAlpha(150)));
        canvas.Paired("M0-336L-22-284L-13-80L-20-44H0Z", Palette.Gem);
        canvas.Shape("M0-300V-56", Brush.Line(SKColors.White, 3));
        canvas.Paired("M0-52L-30-48L-54-68C-50-34-26-26 0-26Z", Palette.Steel);
        canvas.Disc(new(0, 52), 12, Brush.Line(Palette.Ink, 7), Icons.Vivid(power));
    }

    /// <summary>
    /// Ink 23 wide under wood 14 wide leaves 4.5 showing on each side, the same as the 9 wide
    /// outline that Inking lays half under its shapes.
    /// </summary>
    private static void Shaft(SKCanvas canvas, string pathData) =>
        canvas.Shape(pathData, Brush.Line(Palette.Ink, 23), Wood.Stroke(14));
}
