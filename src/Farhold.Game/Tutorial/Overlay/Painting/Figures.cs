/*
 * Paints small figures from vector outlines, with the origin between the feet and negative y
 * upwards. The human figures and the goblin start with Stand, which places the canvas and lays a
 * ground shadow, then stack their parts from back to front. Part gives each outline its shading
 * and a thin rim in the light colour passed to the constructor, so a scene sets the light once for
 * its whole cast. Face adds a head with two eyes, and thin details are drawn straight on the
 * canvas.
 */
using Farhold.Game.App.Splash.Painting;

namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The people and beasts of the illustrations: about 100 units tall, with a rim of light on one side.</summary>
internal sealed class Figures(SKCanvas canvas, SKColor light)
{
    private static readonly SKColor Skin = 0xffe8b088;
    private static readonly SKColor Boots = 0xff38240f;

    /// <summary>The player's stand-in, seen from behind.</summary>
    public void Wanderer(SKPoint feet, float scale)
    {
        using var placement = Stand(feet, scale);
        // Brings the painter's larger units down to this class's size, on top of the given scale:
        // 1.7 becomes 0.782. It follows Stand, so the shadow keeps the size it has for the others.
        canvas.Scale(0.46f);
        WandererPainter.Paint(canvas, SKPoint.Empty);
    }

    public void Scout(SKPoint feet, float scale)
    {
        using var placement = Stand(feet, scale);
        var cloak = new SKColor(0xff2c6c48);
        // The cloak's back goes first in a darker tone, so that legs, body and arms lie over it.
        Part("M-14-80Q-22-74-20-50L-14-20Q8-14 28-24Q18-52 14-78Z", cloak.Darker(0.4f));
        Part("M-10-36L-11-5L-17 0H-4L-1-36ZM2-36L5 0H17L11-5L10-36Z", Boots);
        Part("M-11-78H11L10-52L14-32H-14L-9-52Z", Hues.Leather.Darker(0.2f));
        canvas.Shape("M-9-51H10M10-74L-8-52", Brush.Line(Boots, 3));
        Part("M-10-78L-25-74L-31-92L-36-90L-30-66L-10-66ZM10-78L25-58L21-53L8-66Z", cloak);
        canvas.Disc(new(-34, -94), 3.6f, Skin);
        canvas.Shape("M20-98Q38-54 20-6", Brush.Line(Boots, 2.6f));
        // The bowstring, a hairline in the light's colour; the hand painted next covers it where
        // it is held.
        canvas.Shape("M20-98V-6", Brush.Line(light.WithAlpha(150), 0.6f));
        canvas.Disc(new(26, -55), 3.4f, Skin);
        Part("M-16-72Q-10-80-11-88Q-10-102 2-102L14-100Q10-94 11-82L17-72Q0-64-16-72Z", cloak);
        // The face comes after the hood, which would otherwise hide it.
        Face(new(-2, -87), 6.5f);
    }

    public void Farmer(SKPoint feet, float scale)
    {
        using var placement = Stand(feet, scale);
        // The fork is painted first, so the hand at x = 29 closes over its shaft at x = 30.
        canvas.Shape("M30 0V-92M23-110V-98Q30-86 37-98V-110M30-92V-112", Brush.Line(Boots, 2.2f));
        Part("M-13-40L-13-5L-19 0H-3L0-30L3 0H19L13-5L13-40Z", Boots);
        Part(
            "M-12-78H12L28-66L26-59L15-64Q19-48 16-34H-16Q-19-48-15-64L-29-70L-33-88L-27-89L-23-77Z",
            Palette.Cream.Darker(0.1f)
        );
        Part("M-12-78H-6L-4-58H4L6-78H12Q14-64 17-50L16-32H-16L-17-50Q-14-64-12-78Z", Hues.Water.Darker(0.35f));
        canvas.Disc(new(29, -63), 3.8f, Skin);
        canvas.Disc(new(-30, -91), 3.8f, Skin);
        Face(new(0, -85), 8);
        // The beard covers the face from the eyes' level down, and the hat painted next covers its
        // top. Both must follow Face.
        canvas.Shape("M-8-85Q0-79 8-85Q8-71 0-69Q-8-71-8-85Z", Hues.Stone.Lighter(0.5f));
        Part("M-21-89Q-12-94-9-95Q-7-104 0-104Q7-104 9-95Q12-94 21-89Q0-91-21-89Z", Hues.Gilt);
    }

    /// <summary>It faces left, with a spear or a cleaver.</summary>
    public void Goblin(SKPoint feet, float scale, bool hasSpear)
    {
        using var placement = Stand(feet, scale);
        var hide = new SKColor(0xff3c6420);
        // Only the weapon's outline depends on the flag. It is painted before the body, so the arm
        // overlaps it and the same pose serves both.
        Part(
            hasSpear
                ? "M-25-6L-41-92L-46-94L-43-114L-34-96L-38-92L-22-7Z"
                : "M-30-44L-38-62L-52-60L-62-92L-44-96L-26-46Z",
            Hues.Slate.Darker(0.4f)
        );
        Part("M-8-30L-17-17L-12-4L-24 0H-5L-8-15L2-24L12-15L12-4L4 0H20L20-19L12-32Z", hide.Darker(0.3f));
        Part("M-10-60Q8-70 18-54L30-40L24-26L19-29L22-39L15-44L14-28H-10L-9-46L-22-40L-34-49L-31-55L-21-48Z", hide);
        Part("M-11-36H15L17-20L10-24L5-16L-1-23L-8-17Z", Boots);
        Part("M-20-78Q-8-92 6-80L30-88Q22-70 8-67Q2-54-12-55Q-20-58-22-66Q-34-70-42-86Z", hide.Lighter(0.1f));
        // A soft glow beneath the eyes, laid on the finished head so that they seem to shine.
        canvas.Oval(Shapes.Around(-9, -72, 34, 18), Brush.Glow(Hues.Gilt.WithAlpha(90)));
        canvas.Shape("M-19-76L-11-72L-17-70ZM2-77L-6-72L0-70Z", Palette.GoalOpen);
        canvas.Shape("M-17-64Q-9-61 0-65Q-8-54-17-64Z", Palette.Ink);
        canvas.Shape("M-15-63L-13-59L-11-62ZM-6-62L-4-59L-2-64Z", Palette.Cream);
    }

    /// <summary>It sits facing left and howls.</summary>
    public void Wolf(SKPoint feet, float scale, SKColor fur)
    {
        // Uses the bare placement and not Stand, so the wolf casts no ground shadow. The whole
        // animal is one outline in one fur colour.
        using var placement = canvas.At(feet, scale);
        Part(
            "M-27 0L-22-5L-21-34Q-29-46-27-56L-30-58L-26-64L-28-68Q-22-76-25-83L-35-94L-33-96L-25-91L-30-101"
                + "L-26-103Q-18-96-13-94L-6-92L7-92L2-85L9-83L3-79Q10-70 9-64L13-62L11-58Q30-42 34-14Q46-10 58-20"
                + "Q58-2 34 1H2L6-5L13-6Q4-14 3-25L-4-28L-6-4L-4 0H-15L-11-5L-13-26L-16 0Z",
            fur
        );
    }

    private void Face(SKPoint at, float radius)
    {
        canvas.Disc(at, radius, Brush.Down(Skin.Darker(0.3f), Skin, Skin));
        // The eyes sit unevenly about the middle, at -3.6 and 2.4 for a radius of 8, which turns
        // the face slightly to the left.
        foreach (var side in new[] { -0.45f, 0.3f })
            canvas.Disc(at + new SKPoint(side * radius, -0.8f), 0.9f, Boots);
    }

    /// <summary>
    /// Callers hold the result in a using, which puts the canvas back for the next figure.
    /// </summary>
    private SKAutoCanvasRestore Stand(SKPoint feet, float scale)
    {
        var placement = canvas.At(feet, scale);
        canvas.Oval(Shapes.Around(0, 0, 60, 8), Palette.Well.Blur(2));
        return placement;
    }

    private void Part(string outline, SKColor color)
    {
        // The light copy is shifted right and up and painted first, so the shape over it leaves
        // only a sliver along those edges. The shift is in local units: at scale 1.5 the rim is
        // 1.5 wide. The inner using ends the shift before the shape itself is drawn.
        using (canvas.At(new(1, -0.8f)))
            canvas.Shape(outline, light);
        // Darkest at the left, away from the rim, and the plain colour from the middle on.
        canvas.Shape(outline, Brush.Across(color.Darker(0.4f), color, color));
    }
}
