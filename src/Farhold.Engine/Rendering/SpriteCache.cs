using System.Collections.Concurrent;

namespace Farhold.Engine.Rendering;

/// <summary>
/// The baked sprites of the whole process, in two generations: when the young one is full the old one is dropped,
/// and whatever is still in use has moved on by then. Dropped images are left to the collector, since another
/// thread may be drawing them.
/// </summary>
internal static class SpriteCache
{
    private const long GenerationBytes = 96L << 20;
    private const int LongestSide = 4096;

    private static readonly Lock Gate = new();
    private static ConcurrentDictionary<Key, BakedSprite> _young = new();
    private static ConcurrentDictionary<Key, BakedSprite> _old = new();
    private static long _youngBytes;

    public static Key KeyOf(Sprite sprite, Vector2 size, int pixelWidth, int pixelHeight, SKColor tint)
    {
        var keepsShape = sprite.Resizable || sprite.Border != default;
        return new Key(
            sprite,
            keepsShape ? Vector2.Max(Vector2.Round(size), Vector2.One) : sprite.Size,
            Math.Clamp(pixelWidth, 1, LongestSide),
            Math.Clamp(pixelHeight, 1, LongestSide),
            tint
        );
    }

    public static bool Has(Key key) => _young.ContainsKey(key) || _old.ContainsKey(key);

    public static BakedSprite Get(Key key)
    {
        if (_young.TryGetValue(key, out var baked))
            return baked;

        baked = _old.GetValueOrDefault(key) ?? Bake(key);
        lock (Gate)
        {
            if (_youngBytes > GenerationBytes)
                (_old, _young, _youngBytes) = (_young, new(), 0);
            if (_young.TryAdd(key, baked))
                _youngBytes += 4L * baked.Width * baked.Height;
        }
        return baked;
    }

    private static BakedSprite Bake(Key key)
    {
        var (sprite, size, width, height, tint) = key;
        var scale = new Vector2(width, height) / size;
        var (marginX, marginY) = (Maths.CeilToInt(sprite.Bleed * scale.X), Maths.CeilToInt(sprite.Bleed * scale.Y));
        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * marginX, height + 2 * marginY));
        var canvas = surface.Canvas;
        if (tint != SKColors.White)
        {
            canvas.DrawImage(
                sprite.Bake(size, width, height).Image,
                0,
                0,
                SKSamplingOptions.Default,
                TintPaint.For(tint)
            );
        }
        else if (sprite.Resizable || size == sprite.Size)
        {
            canvas.Translate(marginX, marginY);
            canvas.Scale(scale.X, scale.Y);
            sprite.Paint(canvas, SKRect.Create(size.X, size.Y));
        }
        else
        {
            var native = sprite.Bake(sprite.Size, (int)(sprite.Width * scale.X), (int)(sprite.Height * scale.Y));
            var border = sprite.Border;
            var middle = new SKRectI(
                native.MarginX + (int)(border.Left * scale.X),
                native.MarginY + (int)(border.Top * scale.Y),
                native.Width - native.MarginX - (int)(border.Right * scale.X),
                native.Height - native.MarginY - (int)(border.Bottom * scale.Y)
            );
            middle.Right = Math.Clamp(middle.Right, 1, native.Width);
            middle.Bottom = Math.Clamp(middle.Bottom, 1, native.Height);
            middle.Left = Math.Min(middle.Left, middle.Right - 1);
            middle.Top = Math.Min(middle.Top, middle.Bottom - 1);
            var whole = SKRect.Create(width + 2 * marginX, height + 2 * marginY);
            canvas.DrawImageNinePatch(native.Image, middle, whole, SKFilterMode.Linear, null);
        }
        return new BakedSprite(surface.Snapshot(), marginX, marginY);
    }

    public readonly record struct Key(Sprite Sprite, Vector2 Size, int Width, int Height, SKColor Tint);
}
