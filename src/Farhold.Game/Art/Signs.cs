/*
 * Defines small pictures drawn around the centre of a 40 by 40 square, so their coordinates run
 * from -20 to 20. Line signs pass through Pen to Sign, filled ones draw directly, and both rely on
 * Centered to move the origin.
 */
namespace Farhold.Game.Art;

/// <summary>The plain signs on buttons and cells, which the icon set is too ornate for.</summary>
public static class Signs
{
    private const float Size = 40;

    public static readonly Sprite Cross = Pen("M-11-11l22 22m0-22l-22 22", Palette.Gold);
    /// <summary>
    /// Arms of 14 plus half of Sign's 11 wide under-stroke reach 19.5, just inside the square.
    /// </summary>
    public static readonly Sprite Plus = Pen("M-14 0H14M0-14V14", Palette.Cream);
    public static readonly Sprite Minus = Pen("M-14 0H14", Palette.Cream);
    public static readonly Sprite Tick = Pen("M-13 1L-4 11L13-11", Palette.Leaf);
    public static readonly Sprite Left = Pen("M5-13L-8 0L5 13", Palette.Gold);
    public static readonly Sprite Right = Pen("M-5-13L8 0L-5 13", Palette.Gold);
    public static readonly Sprite Up = Pen("M-13 5L0-8L13 5", Palette.Gold);
    public static readonly Sprite Down = Pen("M-13-5L0 8L13-5", Palette.Gold);

    /// <summary>The green arrow on gear that is better than what the hero wears.</summary>
    public static readonly Sprite Upgrade = Centered(canvas =>
        canvas.Shape("M0-15L14 1H6V14H-6V1H-14Z", Palette.Shadow.Stroke(6), Palette.Leaf)
    );

    public static readonly Sprite Socket = Centered(canvas =>
        canvas.Disc(SKPoint.Empty, 15, Palette.Ink, Palette.Steel.Stroke(2.5f))
    );

    private static Sprite Pen(string pathData, Brush fill) => Centered(canvas => canvas.Sign(pathData, fill));

    private static Sprite Centered(Action<SKCanvas> paint) =>
        Painted.Picture(
            Size,
            Size,
            (canvas, box) =>
            {
                // Lasts until the paint callback returns, then the canvas gets its former origin
                // back.
                using var placement = canvas.At(box.Middle());
                paint(canvas);
            }
        );
}
