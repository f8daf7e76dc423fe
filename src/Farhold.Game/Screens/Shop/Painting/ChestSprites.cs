/*
 * Holds the pictures for showing a chest being opened. Frames paints each ChestLook at four lid
 * angles through ProductSprites.Standing, so the frames share one ground point and can replace one
 * another; the first two hold no coins, because ChestPainter adds contents only above Ajar. Halo
 * and Sunburst are functions from a colour to a sprite, and the small pieces go through Token.
 */
namespace Farhold.Game.Screens.Shopping.Painting;

/// <summary>The frames of a chest's lid, and the light that comes out of it.</summary>
internal static class ChestSprites
{
    public static readonly Sprite Shadow = ProductSprites.Standing(canvas => canvas.GroundShadow(400));

    public static readonly Sprite Beam = Painted.Picture(
        300,
        400,
        (canvas, _) =>
        {
            // The beam is widest at the top, where its alpha is 0, and reaches 0xd0 at its narrow
            // foot, so it fans out upwards and fades.
            var light = Brush.Down(0x00ffe8a0, 0x50ffe8a0, 0xd0fff6d0).Blur(7);
            canvas.Shape("M16 10H284L222 380H78Z", light);
            canvas.Shape("M70 40H104L124 380H108ZM140 10H176L160 380H140ZM214 60H244L196 380H180Z", light.Blur(3));
        }
    );

    // Painted in their colours: the CPU renderer is several times slower at tinting pictures this large than at copying them.
    public static readonly Func<SKColor, Sprite> Halo = Painted.Family<SKColor>(
        0,
        (canvas, box, light) =>
            canvas.Oval(box, Brush.Radial((uint)light, (uint)light.WithAlpha(0x55), (uint)light.WithAlpha(0)))
    );

    public static readonly Func<SKColor, Sprite> Sunburst = Painted.Family<SKColor>(
        0,
        (canvas, box, light) => canvas.Rays(box.Middle(), box.Width / 2, light)
    );

    public static readonly Sprite Coin = Token(TreasurePainter.Coin);
    public static readonly Sprite Glint = Token(canvas => canvas.Sparkle(default, 54, SKColors.White));

    /// <summary>
    /// The clear stops in the middle and at the rim leave a ring that fades inwards.
    /// </summary>
    public static readonly Sprite Shockwave = Token(canvas =>
        canvas.Disc(default, 54, Brush.Radial(0x00ffffff, 0x00ffffff, 0x00ffffff, 0x30ffffff, 0xffffffff, 0x00ffffff))
    );

    /// <summary>For each look: closed, ajar, swinging and wide open.</summary>
    public static readonly IReadOnlyDictionary<ChestLook, Sprite[]> Frames = ChestLook.All.ToDictionary(
        look => look,
        look =>
            new[] { ChestPainter.Closed, ChestPainter.Ajar, ChestPainter.Swinging, ChestPainter.WideOpen }
                .Select(degrees =>
                    ProductSprites.Standing(canvas =>
                        canvas.Chest(look, degrees, inside => inside.Brim(TreasurePainter.Coin, 34))
                    )
                )
                .ToArray()
    );

    private static Sprite Token(Action<SKCanvas> paint) =>
        Painted.Picture(
            110,
            110,
            (canvas, box) =>
            {
                // Puts the origin in the middle, so a piece of radius 54 keeps a margin of 1 in
                // the 110 square.
                using var placement = canvas.At(box.Middle());
                paint(canvas);
            }
        );
}
