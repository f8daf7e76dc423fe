using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Farhold.Engine.Rendering;

/// <summary>
/// A <see cref="LensShape"/> worked straight on the pixels. The shape is looked up on a coarse grid, which is cheap
/// enough to fill anew for each picture while the zoom or the viewport changes, and is stepped through in fixed point.
/// </summary>
internal sealed class CpuLens
{
    private const int RunBits = 4;
    private const int Run = 1 << RunBits;
    private const int One = 1 << 16;

    /// <summary>The largest shift of a point, as a share of bulge times half the viewport.</summary>
    private const float LargestShift = 0.28f;

    private const float UnnoticedPixels = 0.5f;

    private readonly SKPixmap _pixmap = new();
    private uint[] _plain = [];

    public void Apply(SKSurface surface, SKRectI area, LensShape shape)
    {
        // A snapshot may share the surface's pixels; drawing through the canvas makes the surface take its own.
        surface.Canvas.DrawRect(area.Left, area.Top, 1, 1, TintPaint.For(Colour.White.WithAlpha(1f / 255)));
        if (!surface.PeekPixels(_pixmap) || _pixmap.BytesPerPixel != sizeof(uint))
            return;

        var (width, height, stride) = (area.Width, area.Height, _pixmap.RowBytes / sizeof(uint));
        var pixels = MemoryMarshal.Cast<byte, uint>(_pixmap.GetPixelSpan())[(area.Top * stride + area.Left)..];
        var warps = shape.Bulge * LargestShift * height / 2 >= UnnoticedPixels;
        if (warps)
            KeepPlain(pixels, width, height, stride);

        SKColor colour = shape.Shade.WithAlpha(1);
        var packed =
            _pixmap.ColorType == SKColorType.Bgra8888 ? colour : new SKColor(colour.Blue, colour.Green, colour.Red);
        var shade = Widen((uint)packed);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var from = Sample(shape, 0, y, width, height);
            for (var x = 0; x < width; x += Run)
            {
                var to = Sample(shape, x + Run, y, width, height);
                var run = row.Slice(x, Math.Min(Run, width - x));
                if (warps)
                    Warp(run, from, to, width + 2);
                if ((from.Shade | to.Shade) >= One)
                    Darken(run, from.Shade, to.Shade, shade);
                from = to;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Knot Sample(LensShape shape, int x, int y, int width, int height)
    {
        var half = new Vector2(width, height) / 2;
        var point = new Vector2(x + 0.5f, y + 0.5f) / half - Vector2.One;
        var source = ((shape.SourceOf(point) + Vector2.One) * half - new Vector2(0.5f)) * One;
        return new Knot(
            Math.Max(0, (int)source.X),
            Math.Max(0, (int)source.Y),
            (int)(shape.ShadeAt(point) * 256 * One)
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) =>
        Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Narrow(Vector128<ushort> channels) =>
        Vector128.Narrow(channels, channels).AsUInt32().ToScalar();

    /// <summary>Blends by a weight from 0 to 256. The difference may wrap; the sum comes right again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> a, Vector128<ushort> b, int weight) =>
        ((a << 8) + (b - a) * (ushort)weight) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Darken(Span<uint> run, int from, int to, Vector128<ushort> shade)
    {
        var step = (to - from) >> RunBits;
        for (var i = 0; i < run.Length; i++, from += step)
            run[i] = Narrow(Mix(Widen(run[i]), shade, from >> 16));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Warp(Span<uint> run, Knot from, Knot to, int stride)
    {
        var (x, y, stepX, stepY) = (from.X, from.Y, (to.X - from.X) / Run, (to.Y - from.Y) / Run);
        var plain = _plain;
        for (var i = 0; i < run.Length; i++, x += stepX, y += stepY)
        {
            // Each read takes a pixel and its right neighbour together.
            var at = (y >> 16) * stride + (x >> 16);
            var upper = Widen(Unsafe.As<uint, ulong>(ref plain[at]));
            var lower = Widen(Unsafe.As<uint, ulong>(ref plain[at + stride]));
            var pair = Mix(upper, lower, y >> 8 & 0xff);
            var right = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL, 1UL)).AsUInt16();
            run[i] = Narrow(Mix(pair, right, x >> 8 & 0xff));
        }
    }

    // The copy has spare columns and rows, so that reading a neighbour needs no test for the edge.
    private void KeepPlain(Span<uint> pixels, int width, int height, int stride)
    {
        var padded = width + 2;
        if (_plain.Length < padded * (height + 2))
            _plain = new uint[padded * (height + 2)];
        for (var y = 0; y <= height; y++)
        {
            var row = pixels.Slice(Math.Min(y, height - 1) * stride, width);
            row.CopyTo(_plain.AsSpan(y * padded));
            _plain[y * padded + width] = row[^1];
        }
    }

    private readonly record struct Knot(int X, int Y, int Shade);
}
