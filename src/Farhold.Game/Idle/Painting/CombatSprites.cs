/*
 * Each sprite is a static field built from a size and a painting callback, and most callbacks draw
 * around an origin that EffectTone.Centred puts in the middle of the picture. Two small factories,
 * Health and Dart, paint the variants that differ only in their brushes, so both arrows share one
 * outline and both bars one shape. Mist is the exception: it fills the whole reference screen and
 * draws from the box's corner.
 */
using SkiaSharp;

namespace Farhold.Game.Idle.Painting;

/// <summary>The parts of a unit, and the missiles that are things and not light. Missiles point right.</summary>
internal static class CombatSprites
{
    /// <summary>
    /// The disc ends 24 units short of the edge (110 - 86), which leaves the blur room to fade out
    /// before the picture is cut off.
    /// </summary>
    public static readonly Sprite PortraitShadow = EffectTone.Centred(
        220,
        220,
        canvas => canvas.Disc(default, 86, Palette.Shadow.Blur(9))
    );
    public static readonly Sprite Flash = EffectTone.Centred(
        128,
        128,
        canvas => canvas.Disc(default, 63, SKColors.White)
    );
    public static readonly Sprite FriendHealth = Health(Palette.Green);
    public static readonly Sprite EnemyHealth = Health(Palette.Red);
    public static readonly Sprite Arrow = Dart(Palette.Steel, Hues.Blood);
    public static readonly Sprite PoisonArrow = Dart(Palette.Leaf, Hues.Poison);

    public static readonly Sprite Stone = EffectTone.Centred(
        56,
        56,
        canvas => canvas.Shape("M-22-6L-10-21L10-22L23-6L18 15L0 23L-17 15Z", Brush.Line(Palette.Ink, 5), Palette.Steel)
    );

    public static readonly Sprite Cross = EffectTone.Centred(
        64,
        64,
        canvas =>
            canvas.Shape(
                "M-8-24H8V-8H24V8H8V24H-8V8H-24V-8H-8Z",
                Brush.Line(Hues.Nature, 8).Blur(3),
                Icons.Tint(Palette.Good)
            )
    );

    /// <summary>Takes the glare off the white screen while the hero searches.</summary>
    public static readonly Sprite Mist = Painted.Scenery(
        Metrics.ScreenWidth,
        Metrics.ScreenHeight,
        (canvas, box) =>
        {
            // The fixed seed yields the same sequence of wisps whenever the painter runs, so the
            // picture does not change between runs. Adding or reordering the draws below shifts
            // every later wisp.
            var random = new Random(7);
            // The alpha falls from 0xf0 at the top and bottom to 0x70 halfway down, so the middle
            // of the screen stays the most visible.
            canvas.Box(box, 0, Brush.Down(0xf0242438, 0x985c6c88, 0x707c8ca0, 0x985c6c88, 0xf0242438));
            for (var wisp = 0; wisp < 40; wisp++)
            {
                var cloud = Shapes.Around(
                    random.Between(0, box.Width),
                    random.Between(0, box.Height),
                    random.Between(400, 800),
                    random.Between(90, 200)
                );
                canvas.Oval(cloud, Brush.Radial(0x30ffffff, 0x00ffffff));
            }
        }
    );

    private static Sprite Health(Brush fill) => Painted.Picture(200, 26, (canvas, box) => canvas.BarFill(box, fill));

    private static Sprite Dart(Brush head, SKColor feathers) =>
        EffectTone.Centred(
            150,
            40,
            canvas =>
            {
                var outline = Brush.Line(Palette.Ink, 4);
                // The shaft spans x from -67 to 51 and is drawn first, so that the feathers (-70
                // to -36) and the head (38 to 70) cover its ends.
                canvas.Box(Shapes.Around(-8, 0, 118, 6), 3, outline, Hues.Bone);
                canvas.Shape("M-36 0L-50-13H-70L-60 0L-70 13H-50Z", outline, feathers);
                canvas.Shape("M70 0L38-14L45 0L38 14Z", outline, head);
            }
        );
}
