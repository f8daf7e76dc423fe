/*
 * Binds the painters to the sprites that widgets show. Fixed looks are single sprites; looks that
 * vary are functions that take a brush or a colour and return a sprite. The drawing sits in
 * callbacks that receive the box at paint time, so sizes taken from the box follow the widget.
 * Rounded, Capsule and Cloth cover the recurring cases.
 */
namespace Farhold.Game.Art;

/// <summary>The surfaces of the shared widgets. Each is painted anew for the size it is shown at.</summary>
public static class Skins
{
    public static readonly Sprite Popup = Painted.Surface(44, (canvas, box) => canvas.Panel(box, Palette.Wine));
    public static readonly Sprite Panel = Painted.Surface(44, (canvas, box) => canvas.Panel(box, Palette.Plum));
    public static readonly Sprite Tooltip = Painted.Surface(32, PanelPainter.Tooltip);
    public static readonly Sprite Page = Painted.Surface(0, PanelPainter.Page);
    public static readonly Sprite Parchment = Painted.Surface(22, PanelPainter.Parchment);
    public static readonly Sprite Bubble = Painted.Surface(16, PanelPainter.Bubble);
    public static readonly Sprite Plate = Painted.Surface(16, (canvas, box) => canvas.Plate(box, 14));
    /// <summary>
    /// The two strips differ only in the side that carries the brass edge: the bottom of the upper
    /// one and the top of the lower one, so both face the middle of the screen. The edge is 4 high
    /// and centred on that side, so 2 of it lie outside the box.
    /// </summary>
    public static readonly Sprite TopStrip = Painted.Surface(28, (canvas, box) => canvas.Strip(box, box.Bottom));
    public static readonly Sprite BottomStrip = Painted.Surface(28, (canvas, box) => canvas.Strip(box, box.Top));

    public static readonly Sprite Inset = Rounded(12, Palette.Ink.WithAlpha(110), Brush.Line(0x14ffffff, 1.5f));
    public static readonly Sprite Stripe = Rounded(8, Palette.Ink.WithAlpha(90));
    public static readonly Sprite Field = Rounded(12, Palette.Shadow, Brush.Line(Palette.Brass.WithAlpha(170), 2));
    /// <summary>
    /// A capsule takes its corner from the height of the box when painted, so its ends stay half
    /// circles at any size, whereas Rounded keeps a fixed corner.
    /// </summary>
    public static readonly Sprite Pill = Capsule(Palette.Shadow, Palette.Hairline);
    public static readonly Sprite Tag = Capsule(Palette.Shadow);
    public static readonly Sprite ClosedTab = Rounded(13, Palette.Slate, Brush.Line(Palette.Plum.Lighter(0.15f), 2));

    /// <summary>Darkens towards the bottom, under captions that lie over the world.</summary>
    public static readonly Sprite Fade = Rounded(0, Brush.Down(0x000b070d, 0xaa0b070d, 0xe00b070d));

    public static readonly Sprite Selection = Painted.Surface(
        16,
        (canvas, box) => canvas.Box(box, 14, Brush.Line(Palette.GoalOpen, 6).Blur(5), Palette.Gold.Stroke(4))
    );

    public static readonly Sprite Divider = Painted.Surface(
        2,
        (canvas, box) => canvas.Divider(box.Middle(), box.Width)
    );
    /// <summary>
    /// The radius comes from the width alone, so this expects a square box, as Medallion and Ring
    /// do.
    /// </summary>
    public static readonly Sprite Stud = Painted.Surface(3, (canvas, box) => canvas.Stud(box.Middle(), box.Width / 2));
    public static readonly Sprite Pip = Painted.Surface(2, OrnamentPainter.Pip);
    public static readonly Sprite BarTrack = Painted.Surface(3, PanelPainter.BarTrack);
    public static readonly Sprite EmptySlot = Painted.Surface(0, FramePainter.EmptySlot);

    // These two are white, to be tinted.
    public static readonly Sprite Glow = Painted.Surface(
        0,
        (canvas, box) => canvas.Oval(box, Brush.Radial(0xffffffff, 0x55ffffff, 0x00ffffff))
    );

    /// <summary>
    /// Half the shorter side keeps the wheel inside the box: 200 by 120 gives a radius of 60.
    /// </summary>
    public static readonly Sprite Rays = Painted.SlowSurface(
        (canvas, box) => canvas.Rays(box.Middle(), Math.Min(box.Width, box.Height) / 2, SKColors.White)
    );

    /// <summary>The shade that a cooldown sweeps over a skill tile.</summary>
    public static readonly Sprite TileShade = Painted.Surface(
        0,
        (canvas, box) => canvas.Box(box, FramePainter.TileCorner(box), Palette.Shadow)
    );

    /// <summary>
    /// Call it with the brush for the face, as in ButtonFace(Palette.Green); the gold rim stays the
    /// same.
    /// </summary>
    public static readonly Func<Brush, Sprite> ButtonFace = Painted.Family<Brush>(
        20,
        (canvas, box, face) => canvas.ButtonFace(box, face, Palette.Gold)
    );

    public static readonly Func<Brush, Sprite> Medallion = Painted.Family<Brush>(
        26,
        (canvas, box, fill) => canvas.Medallion(box.Middle(), box.Width / 2, fill, Palette.Gold)
    );

    public static readonly Func<Brush, Sprite> Ribbon = Painted.Family<Brush>(22, PanelPainter.Ribbon);
    public static readonly Func<Brush, Sprite> BarFill = Painted.Family<Brush>(0, PanelPainter.BarFill);
    public static readonly Func<Brush, Sprite> Plaque = Painted.Family<Brush>(4, FramePainter.Plaque);
    public static readonly Func<Brush, Sprite> TileRim = Painted.Family<Brush>(6, FramePainter.TileRim);

    public static readonly Func<Brush, Sprite> Ring = Painted.Family<Brush>(
        12,
        (canvas, box, rim) => canvas.Ring(box.Middle(), box.Width / 2, rim)
    );

    /// <summary>
    /// Shift and blur grow with the width, but the blur stops at 9, from a width of 126 on. At 112
    /// the disc moves down by 7 and blurs by 8; at 160 it moves by 10 and blurs by 9.
    /// </summary>
    public static readonly Sprite RoundShadow = Painted.Surface(
        32,
        (canvas, box) =>
            canvas.Oval(
                box.Inset(-3).Moved(0, box.Width / 16),
                Palette.Shadow.Blur(Math.Min(box.Width / 14, 9)),
                Palette.Slate
            )
    );

    // The rest are painted in whichever colour their image is given: see Image.Dye.
    public static readonly Func<SKColor, Sprite> DyedSlot = Painted.Family<SKColor>(
        14,
        (canvas, box, color) =>
        {
            // Vacant is tested first because RarityLook.Of accepts any colour and would make an
            // ordinary frame from it.
            if (color == Palette.Vacant)
            {
                canvas.EmptySlot(box);
            }
            else
            {
                // The match is exact, alpha included. 0xffa85df3 finds Epic, which shines; the
                // same colour with another alpha gets a derived look that does not.
                canvas.ItemSlot(box, RarityLook.Of(color));
            }
        }
    );

    /// <summary>
    /// Takes a colour where ButtonFace takes a brush, and derives the ramp from it through Cloth.
    /// </summary>
    public static readonly Func<SKColor, Sprite> DyedButtonFace = Painted.Family<SKColor>(
        20,
        (canvas, box, color) => canvas.ButtonFace(box, Cloth(color, 0.28f, 0.7f), Palette.Gold)
    );

    public static readonly Func<SKColor, Sprite> DyedRibbon = Painted.Family<SKColor>(
        22,
        (canvas, box, color) => canvas.Ribbon(box, Cloth(color, 0.45f, 0.8f))
    );

    public static readonly Sprite Card = Painted.Surface(
        14,
        (canvas, box) => canvas.Card(box, Palette.Plum, Brush.Down(Palette.Plum.Lighter(0.24f), Palette.Plum))
    );

    /// <summary>
    /// Only 0.18 of the colour goes into the face, so the row stays near plum and the edge carries
    /// the hue. White turns the plum's red from 52 to 88.
    /// </summary>
    public static readonly Func<SKColor, Sprite> DyedCard = Painted.Family<SKColor>(
        14,
        (canvas, box, color) => canvas.Card(box, Palette.Plum.Mix(color, 0.18f), Cloth(color, 0.2f, 0.6f))
    );

    /// <summary>A box with round corners. Keep the result in a static field, so that it is baked once.</summary>
    public static Sprite Rounded(float corner, params Brush[] coats) =>
        Painted.Surface(2, (canvas, box) => canvas.Box(box, corner, coats));

    /// <summary>
    /// The coats are captured here and reused for each painting, so the array must not be changed
    /// afterwards.
    /// </summary>
    private static Sprite Capsule(params Brush[] coats) =>
        Painted.Surface(2, (canvas, box) => canvas.Box(box, box.Height / 2, coats));

    /// <summary>
    /// Keep top smaller than bottom, so that the ramp darkens downwards like those of Palette.
    /// Darker drops alpha, so the cloth is opaque even for a translucent colour.
    /// </summary>
    private static Brush Cloth(SKColor color, float top, float bottom) =>
        Brush.Down(color.Darker(top), color.Darker(bottom));
}
