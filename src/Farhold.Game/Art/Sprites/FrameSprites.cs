/*
 * Draws ring-shaped frames that differ in metal, ornament and the angles at which the ornament
 * repeats. All lists the frames, and Frame paints each one around the middle of a square picture.
 */
namespace Farhold.Game.Art;

/// <summary>Rings to lay over a portrait, whose edge they cover when both have their own size.</summary>
internal static class FrameSprites
{
    /// <summary>
    /// The ornaments reach about 85 units from the centre, just within the half size of 88, so a
    /// longer one needs a larger picture.
    /// </summary>
    private const float Size = 176;
    private const float Radius = Painted.IconSize / 2;

    // Each ornament is drawn once for every angle listed, clockwise from the top.
    private const string Spike = "M-17-60L0-84L17-60Z";
    /// <summary>
    /// At its base, 20 wide and 62 from the centre, it spans about 18 degrees, so the elite frame's
    /// steps of 20 keep neighbours apart.
    /// </summary>
    private const string Thorn = "M-10-62L0-80L10-62Z";
    private const string Horn = "M-12-62Q-14-80 8-85Q0-74 12-62Z";
    private const string Feather = "M-11-62Q-12-78 0-85Q12-78 11-62Z";
    private const string Handle = "M-4-62L-7-78Q0-88 7-78L4-62Z";

    private static readonly int[] Sides = [90, 270];
    private static readonly int[] Compass = [0, 45, 90, 135, 180, 225, 270, 315];

    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        [
            ("Frames/default", Frame(Palette.Pale, Spike, Sides)),
            ("Frames/hero", Frame(Palette.Gold, Spike, Sides)),
            ("Frames/enemy", Frame(Palette.Copper, Spike, Sides)),
            ("Frames/elite", Frame(Palette.Pale, Thorn, [0, 70, 90, 110, 250, 270, 290])),
            ("Frames/boss", Frame(Palette.Pale, Horn, [.. Enumerable.Range(0, 12).Select(hour => hour * 30)])),
            ("Frames/MobQuestFrame", Frame(Palette.Flame, Thorn, Compass)),
            ("Frames/BoatPathFrame", Frame(Icons.Vivid(Hues.Water), Handle, Compass)),
            ("Frames/FlightPathFrame", Frame(Palette.Gold, Feather, [54, 72, 90, 108, 252, 270, 288, 306])),
        ];

    private static Sprite Frame(Brush metal, string ornament, int[] angles) =>
        Painted.Picture(
            Size,
            Size,
            (canvas, box) =>
            {
                using var placement = canvas.At(box.Middle());
                using var ornaments = new SKPathBuilder();
                using var single = SKPath.ParseSvgPathData(ornament);
                foreach (var angle in angles)
                {
                    // The ornament points up, towards negative y, and positive degrees turn
                    // clockwise: at 90 the spike's tip moves from (0, -84) to (84, 0), the right
                    // side.
                    ornaments.AddPath(single, SKMatrix.CreateRotationDegrees(angle));
                }

                using var outline = ornaments.Detach();
                canvas.Shape(outline, Brush.Line(Palette.Ink, 4), metal);
                // Drawn last, so that it covers the ornaments wherever they overlap it.
                canvas.Ring(SKPoint.Empty, Radius, metal);
            }
        );
}
