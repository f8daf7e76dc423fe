using System.Collections.Concurrent;

namespace Farhold.Game.Art;

/// <summary>Makes sprites of painters. Sprites are baked by identity, so keep one that is shown often.</summary>
public static class Painted
{
    /// <summary>The side of every icon, portrait and tile.</summary>
    public const float IconSize = 128;

    // Leaves room for the ink rim; the shadow may bleed further.
    private const float GlyphShare = 0.92f;
    private const float GlyphBleed = 8;

    private static readonly ConcurrentDictionary<(string Icon, Brush Fill), Sprite> Glyphs = new();

    /// <summary>A picture of fixed proportions, scaled as a whole.</summary>
    public static Sprite Picture(float width, float height, Action<SKCanvas, SKRect> paint) =>
        new(width, height, paint);

    /// <summary>A large or intricate picture, which is too much to paint within a frame.</summary>
    public static Sprite Scenery(float width, float height, Action<SKCanvas, SKRect> paint) =>
        new(width, height, paint) { IsSlowToPaint = true };

    /// <summary>A surface that is painted for the box it is shown in, and may reach beyond it by the bleed.</summary>
    public static Sprite Surface(float bleed, Action<SKCanvas, SKRect> paint) =>
        new(IconSize, IconSize, paint) { Resizable = true, Bleed = bleed };

    /// <summary>A surface that can be large, and that nobody misses for the frame or two it takes to paint.</summary>
    public static Sprite SlowSurface(Action<SKCanvas, SKRect> paint) =>
        new(IconSize, IconSize, paint) { Resizable = true, IsSlowToPaint = true };

    /// <summary>Surfaces that differ in one value, such as a colour; equal values share a sprite.</summary>
    public static Func<T, Sprite> Family<T>(float bleed, Action<SKCanvas, SKRect, T> paint)
        where T : notnull
    {
        var members = new ConcurrentDictionary<T, Sprite>();
        Func<T, Sprite> create = value => Surface(bleed, (canvas, box) => paint(canvas, box, value));
        return value => members.GetOrAdd(value, create);
    }

    /// <summary>An icon of the <see cref="IconCatalogue"/>, with rim and shadow.</summary>
    public static Sprite Icon(string icon, Brush fill) =>
        Glyphs.GetOrAdd(
            (icon, fill),
            static key => new Sprite(
                IconSize,
                IconSize,
                (canvas, box) => canvas.Icon(key.Icon, box.Middle(), IconSize * GlyphShare, key.Fill)
            )
            {
                Bleed = GlyphBleed,
            }
        );

    /// <summary>A face on a disc that fills the sprite, to be shown inside a ring.</summary>
    public static Sprite Cameo(Face face) =>
        Picture(IconSize, IconSize, (canvas, box) => canvas.Cameo(face, box.Middle(), IconSize));
}
