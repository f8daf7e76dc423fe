using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Farhold.Engine.Rendering;

/// <summary>
/// The baked sprites of the whole process, of which those that have rested longest for their size make room. Dropped images are left to
/// the collector, since another thread may be drawing them.
/// </summary>
internal static class SpriteCache
{
    private const int LongestSide = 4096;
    private const int BytesPerPixel = 4;
    private const int ScreensKept = 6;

    private const long SharedBytes = 192L << 20;

    /// <summary>A full cache is cut back this far, so that the collector is seldom called.</summary>
    private const double ShareLeft = 0.7;

    private const long NoneClosed = -1;

    private static readonly Lock Gate = new();
    private static readonly ConcurrentDictionary<Key, BakedSprite> Baked = new();
    private static long _mostBytes = SharedBytes;
    private static long _bytes;
    private static long _picture;
    private static long _closedAt = NoneClosed;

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

    /// <summary>Announces a picture: what it or the one before draws is never dropped.</summary>
    public static void BeginPicture(GameApplication app)
    {
        var picture = Interlocked.Increment(ref _picture);
        if (!GameApplication.SharesProcess)
            _mostBytes = (long)ScreensKept * BytesPerPixel * app.Screen.Width * app.Screen.Height;

        var closed = Interlocked.Read(ref _closedAt);
        if (
            closed != NoneClosed
            && picture >= closed + 2
            && Interlocked.CompareExchange(ref _closedAt, NoneClosed, closed) == closed
        )
            LetGoOfAllUntil(closed);
    }

    /// <summary>
    /// Lets go of every bake that the next picture leaves out, once it is drawn: for when a screen has closed, whose
    /// bakes would otherwise stay until the cache is full. What the closed screen shows later is baked again.
    /// </summary>
    public static void LetGoOfUnshown() => Interlocked.Exchange(ref _closedAt, Interlocked.Read(ref _picture));

    public static bool Has(Key key) => Baked.ContainsKey(key);

    public static BakedSprite Get(Key key)
    {
        if (Baked.TryGetValue(key, out var baked))
        {
            baked.LastUse = _picture;
            return baked;
        }

        baked = Bake(key);
        var dropped = 0L;
        lock (Gate)
        {
            baked.LastUse = _picture;
            if (Baked.TryAdd(key, baked))
                _bytes += BytesOf(baked);
            if (_bytes > _mostBytes)
                dropped = MakeRoom();
        }
        Collector.Note(dropped);
        return baked;
    }

    private static long BytesOf(BakedSprite baked) => (long)BytesPerPixel * baked.Width * baked.Height;

    // An icon takes nearly as long to paint as a panel, so the large ones go first.
    private static long WasteOf(BakedSprite baked) => (_picture - 1 - baked.LastUse) * BytesOf(baked);

    // The bakes let go of stay reachable from this frame's list of candidates until it returns, and a collection
    // asked for from in here would keep them: the caller asks for it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long MakeRoom()
    {
        var before = _bytes;
        foreach (var (key, baked) in Baked.ToArray().OrderByDescending(entry => WasteOf(entry.Value)))
        {
            if (_bytes <= _mostBytes * ShareLeft || WasteOf(baked) <= 0)
                break;

            Baked.TryRemove(key, out _);
            _bytes -= BytesOf(baked);
        }
        return before - _bytes;
    }

    private static void LetGoOfAllUntil(long picture) => Collector.Note(DropAllUntil(picture));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long DropAllUntil(long picture)
    {
        lock (Gate)
        {
            var before = _bytes;
            foreach (var (key, baked) in Baked)
                if (baked.LastUse <= picture && Baked.TryRemove(key, out _))
                    _bytes -= BytesOf(baked);
            return before - _bytes;
        }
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
