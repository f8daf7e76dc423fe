/*
 * Draws the glowing signs, sword and flames that illustrations place on a scene. Each method moves
 * the canvas to a given point, paints from the glow outwards to the highlights in local units, and
 * restores the canvas on leaving. The sign outlines are path strings centred near the origin, so
 * that QuestSign can lay either one on the same medallion.
 */
namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>What the texts speak of, shown shining within the illustrations.</summary>
internal static class Emblems
{
    public const string Exclamation = "M-5.5-21H5.5L3 6H-3ZM-4.5 16a4.5 4.5 0 1 0 9 0a4.5 4.5 0 1 0-9 0Z";
    public const string Checkmark = "M-20 1L-13-6L-5 3L13-18L21-11L-5 18Z";

    /// <summary>A quest's sign on a medallion, as over its giver on the map.</summary>
    public static void QuestSign(this SKCanvas canvas, string sign, SKPoint at, float scale, Brush face)
    {
        using var placement = canvas.At(at, scale);
        canvas.Disc(SKPoint.Empty, 76, Brush.Glow(Palette.GoalOpen.WithAlpha(130)));
        canvas.Rays(SKPoint.Empty, 96, Palette.Cream);
        canvas.Medallion(SKPoint.Empty, 30, face, Palette.Gold);
        // The stroke in shadow colour comes before the fill, which leaves a dark edge around the
        // sign.
        canvas.Shape(sign, Palette.Shadow.Stroke(4), Brush.Down(SKColors.White, Palette.Cream));
        canvas.Sparkle(new(24, -24), 13, SKColors.White);
    }

    /// <summary>The farmer's sword, some 330 units long, turned clockwise from upright about its middle.</summary>
    public static void Sword(this SKCanvas canvas, SKPoint at, float scale, float degrees)
    {
        using var placement = canvas.At(at, scale);
        canvas.RotateDegrees(degrees);
        // Painted after the rotation, so the long glow turns with the blade.
        canvas.Oval(Shapes.Around(0, -40, 130, 340), Brush.Glow(Palette.GoalOpen.WithAlpha(110)));
        // Outlines given to Paired trace only the left half and close on the axis x = 0.
        canvas.Paired("M0 90H-8V146H0Z", Hues.Leather.Darker(0.3f));
        canvas.Shape("M-7 104L7 110M-7 116L7 122M-7 128L7 134", Brush.Line(Palette.Sepia, 2.5f));
        canvas.Paired("M0-172L-16-138L-18 80H0Z", Brush.Across(0xffffffff, 0xffd0d8e8, 0xff8c98b4));
        // Covers the right half alone with translucent slate, so one side of the blade looks
        // shaded.
        canvas.Shape("M0-170L15-138L17 80H0Z", Hues.Slate.WithAlpha(110));
        canvas.Shape("M0-110V66", Brush.Line(Hues.Slate.Darker(0.2f), 4));
        // The guard spans 72 to 100 on the axis and hides the gap between the blade's end at 80
        // and the grip's start at 90.
        canvas.Paired("M0 72L-14 78Q-36 80-52 66Q-54 92-14 94L0 100Z", Palette.Gold);
        canvas.Disc(new(0, 154), 12, Brush.Line(Palette.Ink, 9), Palette.Gold);
        canvas.Disc(new(0, 86), 7, Brush.Line(Palette.Ink, 4), Icons.Vivid(Hues.Blood));
        canvas.Sparkle(new(-14, -120), 30, SKColors.White);
    }

    public static void Flame(this SKCanvas canvas, SKPoint foot, float scale)
    {
        const string Tongues = "M-24 0Q-40-22-26-50Q-24-38-16-34Q-22-66 2-92Q-2-66 12-52Q18-58 18-70Q42-34 24 0Z";
        using var placement = canvas.At(foot, scale);
        canvas.Shape(Tongues, Brush.Solid(Hues.Fire).Blur(8), Brush.Down(Hues.Fire, Hues.Gilt));
        // Shrinks about the foot, so the bright core shares its base with the outer flame and
        // rises to 55 of its 92 units.
        canvas.Scale(0.6f);
        canvas.Shape(Tongues, Brush.Down(Hues.Gilt, Palette.Cream));
    }
}
