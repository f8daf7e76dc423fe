/*
 * Paints one set of particle sprites from a bright and a deep colour: the deep one mostly makes
 * the outer glow, the bright one the core. Creating an instance runs its property initialisers,
 * which hand the two colours to the painting callbacks, and the static tones are the ready-made
 * pairs that templates pick from. Most sprites go through Centred, which other sprite classes use
 * too; Comet builds its sprite directly because its pivot lies off the middle.
 */
using SkiaSharp;

namespace Farhold.Game.Idle.Painting;

/// <summary>The sprites of one kind of effect. They carry their colours, since tinting a particle is slow.</summary>
internal sealed class EffectTone(SKColor bright, SKColor deep)
{
    /// <summary>
    /// The arc is the right half of a ball of radius 32 around the origin; the curves then lick
    /// back to x = -230 and return to the top of the ball.
    /// </summary>
    private const string Flames =
        "M0-32A32 32 0 0 1 0 32Q-50 40-112 26Q-84 24-66 15Q-120 20-170 8Q-130 6-110 1Q-170 2-230-6"
        + "Q-150-16-84-14Q-104-24-138-26Q-60-40 0-32Z";

    /// <summary>
    /// Two curves share their tips at x = -96 and 96 but bend differently: halfway along, the upper
    /// one is at y = -18 and the lower one at y = 2, so the blade is 20 units thick there and
    /// pointed at both ends.
    /// </summary>
    private const string Crescent = "M-96 26Q0-62 96 26Q0-22-96 26Z";
    /// <summary>
    /// Points and notches alternate, so 22 corners make 11 points. The number must stay even, or
    /// two points would meet where the outline closes.
    /// </summary>
    private const int StarCorners = 22;

    public static EffectTone Fire { get; } = new(0xffffc840, 0xfff04c10);
    public static EffectTone Frost { get; } = new(0xffa8ecff, 0xff2880e8);
    public static EffectTone Shadow { get; } = new(0xffd890ff, 0xff6420c0);
    public static EffectTone Poison { get; } = new(0xffc8f858, 0xff30a018);
    public static EffectTone Blood { get; } = new(0xffff8068, 0xffd01018);
    public static EffectTone Steel { get; } = new(0xfffff0c0, 0xffe8a040);
    public static EffectTone Life { get; } = new(0xffb8ffb0, 0xff28c058);
    public static EffectTone Might { get; } = new(0xffffe890, 0xffe89818);
    public static EffectTone Dust { get; } = new(0xffd8d0d8, 0xff6c6074);

    public SKColor Bright => bright;

    /// <summary>A soft dot with a hot middle.</summary>
    public Sprite Mote { get; } =
        Centred(
            64,
            64,
            canvas =>
                canvas.Disc(
                    default,
                    32,
                    Brush.Radial(bright.Lighter(0.7f), bright.WithAlpha(220), deep.WithAlpha(90), deep.WithAlpha(0))
                )
        );

    /// <summary>A streak that points right.</summary>
    public Sprite Spark { get; } =
        Centred(
            64,
            16,
            canvas =>
                canvas.Oval(Shapes.Around(0, 0, 62, 10), Brush.Across(deep.WithAlpha(60), deep, bright, SKColors.White))
        );

    public Sprite Star { get; } = Centred(256, 256, canvas => PaintStar(canvas, bright, deep));

    /// <summary>
    /// The wide blurred line lies under a thin bright one. Its outer edge is at 108 + 8 = 116,
    /// which leaves 12 units for the blur inside the half width of 128.
    /// </summary>
    public Sprite Ring { get; } =
        Centred(
            256,
            256,
            canvas =>
                canvas.Disc(default, 108, Brush.Line(deep, 16).Blur(6), Brush.Line(bright.Lighter(0.4f), 6).Blur(1))
        );

    public Sprite Slash { get; } =
        Centred(
            256,
            96,
            canvas =>
            {
                // Scaling comes before the drawing, so it widens the lines as well: the 12 unit
                // glow becomes 14.4. The tips land at 96 * 1.2 = 115.2, still inside the half
                // width of 128.
                canvas.Scale(1.2f);
                canvas.Shape(Crescent, Brush.Line(deep, 12).Blur(4), Brush.Line(bright, 3), SKColors.White);
            }
        );

    public Sprite Sparkle { get; } = Centred(64, 64, canvas => canvas.Sparkle(default, 30, bright));

    /// <summary>A ball with a flaming tail that flies to the right; its pivot is the ball.</summary>
    public Sprite Comet { get; } =
        new(320, 150, (canvas, _) => PaintComet(canvas, bright, deep)) { Pivot = new(245 / 320f, 0.5f) };

    /// <summary>A sprite whose painter has the origin in the middle.</summary>
    public static Sprite Centred(float width, float height, Action<SKCanvas> paint) =>
        Painted.Picture(
            width,
            height,
            (canvas, box) =>
            {
                // The shift to the middle lasts until this scope ends, so paint must do all its
                // drawing before it returns.
                using var placement = canvas.At(box.Middle());
                paint(canvas);
            }
        );

    private static void PaintStar(SKCanvas canvas, SKColor bright, SKColor deep)
    {
        // A fixed seed keeps the star's uneven points the same for every tone and every painting.
        var random = new Random(5);
        canvas.Disc(default, 126, Brush.Glow(deep.WithAlpha(200)));
        // The query is lazy: the random lengths are drawn when the spread below enumerates it,
        // once. Even corners reach out 60 to 124 units, odd ones stay at 28.
        var corners =
            from corner in Enumerable.Range(0, StarCorners)
            select Shapes.Polar(corner * 360f / StarCorners, corner % 2 == 0 ? random.Between(60, 124) : 28);
        canvas.Polygon([.. corners], Brush.Radial(SKColors.White, bright, deep.WithAlpha(200)));
    }

    private static void PaintComet(SKCanvas canvas, SKColor bright, SKColor deep)
    {
        // This is the pivot of Comet in units: 245 of 320 across and 75 of 150 down. Move both
        // together, or the ball will no longer sit on the sprite's position. The tail then starts
        // at 245 - 230 = 15, just inside the left edge.
        using var placement = canvas.At(new(245, 75));
        canvas.Disc(default, 74, Brush.Glow(deep.WithAlpha(190)));
        canvas.Shape(Flames, Brush.Across(deep.WithAlpha(0), deep.WithAlpha(224), deep.Mix(bright, 0.45f)).Blur(1.5f));
        // The second placement builds on the first. At 0.68 the ball's radius is about 21.8, so
        // even shifted by 4 it stays inside the outer flame, which remains visible as a rim.
        using var core = canvas.At(new(4, 0), 0.68f);
        canvas.Shape(Flames, Brush.Across(bright.WithAlpha(0), bright, bright.Lighter(0.85f)).Blur(2));
    }
}
