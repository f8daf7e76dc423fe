using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Farhold.Engine.Rendering;

/// <summary>
/// A <see cref="LensShape"/> worked straight on the pixels. The warp is mostly so gentle that eight neighbours in a row can
/// share one shift, which makes them a single vector. Shifts come from a coarse grid, in fixed point.
/// </summary>
internal sealed class CpuLens
{
    private const int Block = 8;

    /// <summary>A row is written back in pieces no longer than a sprite's copy, for the same reason.</summary>
    private const int CopiedAtOnce = SpriteDrawing.WidestCopy;
    private const int BandBits = 4;
    private const int Band = 1 << BandBits;
    private const int One = 1 << 8;

    /// <summary>The largest shift of a point, as a share of bulge times half the viewport.</summary>
    private const float LargestShift = 0.28f;

    private const float UnnoticedPixels = 0.5f;

    /// <summary>Under a strong bulge the blocks overlap, and each counts only for this many pixels divided by the bulge.</summary>
    private const float SharedShiftWidth = 0.75f;

    private readonly SKPixmap _pixmap = new();
    private uint[] _row = [];

    /// <summary>For each block, its shift in 256ths of a pixel, then its darkness at the first pixel and per pixel in 32768ths.</summary>
    private Vector128<int>[] _knots = [];

    /// <summary>
    /// The knots again, each of their four values for eight blocks at once: a band holds its shifts across, its shifts
    /// down, its darknesses and their steps, in runs of <see cref="_lanes"/> blocks.
    /// </summary>
    private int[] _apart = [];

    private int _lanes;

    // For each block of the row at hand, worked out eight blocks at a time: where it reads, its weights, its darkness
    // and its step, and where it writes.
    private int[] _at = [];
    private int[] _top = [];
    private int[] _bottom = [];
    private int[] _darkness = [];
    private int[] _darknessStep = [];
    private int[] _left = [];

    /// <summary>For each band of rows, whether none of its rows takes pixels from itself, so that it can be written in place.</summary>
    private bool[] _readsOtherRows = [];

    private (LensShape Shape, SKSizeI Size) _gridFor;
    private int _step;

    /// <summary>Works every row through the buffer and every other byte apart: slower, and the bytes to match.</summary>
    internal bool Plainly { get; init; }

    public void Apply(SKSurface surface, SKRectI area, LensShape shape)
    {
        // A snapshot may share the surface's pixels; drawing through the canvas makes the surface take its own.
        surface.Canvas.DrawRect(area.Left, area.Top, 1, 1, TintPaint.For(Colour.White.WithAlpha(1f / 255)));
        if (area.Width < Block || !surface.PeekPixels(_pixmap) || _pixmap.BytesPerPixel != sizeof(uint))
            return;

        var (width, height, stride) = (area.Width, area.Height, _pixmap.RowBytes / sizeof(uint));
        var pixels = MemoryMarshal.Cast<byte, uint>(_pixmap.GetPixelSpan())[(area.Top * stride + area.Left)..];
        _step = (int)Math.Clamp(SharedShiftWidth / shape.Bulge, 1, Block);
        var blocks = (width - Block + _step - 1) / _step + 1;
        if (_row.Length != width)
            _row = new uint[width];
        if (_gridFor != (shape, area.Size))
            FillGrid(shape, area.Size, blocks);

        SKColor colour = shape.Shade.WithAlpha(1);
        var shade = _pixmap.ColorType == SKColorType.Bgra8888 ? colour : new(colour.Blue, colour.Green, colour.Red);

        // Every pixel comes from nearer the middle, so working inwards from both edges reads only untouched rows. A row
        // is worked in a buffer only where it takes pixels from itself.
        for (var turn = 0; turn < height; turn++)
        {
            var y = turn < height / 2 ? turn : height - 1 - (turn - height / 2);
            var knots = _knots.AsSpan((y >> BandBits) * blocks, 2 * blocks);
            var inPlace = _readsOtherRows[y >> BandBits] && !Plainly;
            var row = inPlace ? pixels.Slice(y * stride, width) : _row;
            if (Avx2.IsSupported && !Plainly)
                WorkRowInPairs(pixels, stride, y, blocks, (uint)shade, row);
            else
                WorkRow(pixels, stride, y, knots, (uint)shade, row);
            if (!inPlace)
                PutRow(pixels.Slice(y * stride, width));
        }
    }

    // In pieces short enough that no processor takes the slow way that some take for a long copy at some offsets.
    private void PutRow(Span<uint> row)
    {
        for (var x = 0; x < row.Length; x += CopiedAtOnce)
            _row.AsSpan(x, Math.Min(CopiedAtOnce, row.Length - x)).CopyTo(row[x..]);
    }

    /// <summary>Blends by weights from 0 to 256. The difference may wrap; the sum comes right again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> weight) =>
        ((a << 8) + (b - a) * weight) >>> 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private void WorkRow(
        ReadOnlySpan<uint> pixels,
        int stride,
        int y,
        ReadOnlySpan<Vector128<int>> knots,
        uint shadeColour,
        Span<uint> row
    )
    {
        var (blocks, down) = (knots.Length / 2, y & (Band - 1));
        var (low, shade) = (Vector256.Create((ushort)0xff), Vector256.Create(shadeColour).AsUInt16());
        var pixelIndex = Vector256<ushort>.Indices >>> 1;
        for (var block = 0; block < blocks; block++)
        {
            var knot = knots[block] + ((knots[block + blocks] - knots[block]) * down >> BandBits);
            var (shiftX, shiftY, darkness, darknessStep) = (knot[0], knot[1], knot[2], knot[3]);
            var left = LeftOf(block, row.Length);
            var at = (y + (shiftY >> 8)) * stride + left + (shiftX >> 8);
            var (a, b) = (Load(pixels, at), Load(pixels, at + 1));
            var (c, d) = (Load(pixels, at + stride), Load(pixels, at + stride + 1));

            var (across, below) = (shiftX & 0xff, shiftY & 0xff);
            var shareD = (ushort)(across * below >> 8);
            var (shareB, shareC) = ((ushort)(across - shareD), (ushort)(below - shareD));
            var shareA = (ushort)(One - across - shareC);

            // Every other byte is worked on apart, so that each has room for its product.
            var even = ((a & low) * shareA + (b & low) * shareB + (c & low) * shareC + (d & low) * shareD) >>> 8;
            var odd = ((a >>> 8) * shareA + (b >>> 8) * shareB + (c >>> 8) * shareC + (d >>> 8) * shareD) >>> 8;
            var dark = (Vector256.Create((ushort)darkness) + pixelIndex * (ushort)darknessStep) >>> 7;

            // Most of the middle lies outside the vignette, where blending in no shade would give the same bytes.
            if (dark == Vector256<ushort>.Zero)
                (even | odd << 8).AsUInt32().CopyTo(row[left..]);
            else
                (Mix(even, shade & low, dark) | Mix(odd, shade >>> 8, dark) << 8).AsUInt32().CopyTo(row[left..]);
        }
    }

    /// <summary>
    /// Gives the same bytes as <see cref="WorkRow"/> with half the multiplies. Each byte is paired with its
    /// neighbour to the right, and the bottom pair with the bottom weights, so that one multiply-and-add works two of
    /// the four taps. That multiply takes its pixels as signed bytes: they are moved down by 128, and since the weights
    /// add up to 256, the sum comes out 128 times 256 too low, which the wrap of 16 bits puts right.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private void WorkRowInPairs(
        ReadOnlySpan<uint> pixels,
        int stride,
        int y,
        int blocks,
        uint shadeColour,
        Span<uint> row
    )
    {
        PlanRow(stride, y);
        var (signed, offset) = (Vector256.Create((byte)0x80), Vector256.Create((ushort)0x8000));

        // Unpacking keeps to each half of a vector: the low words hold pixels 0, 1, 4 and 5, the high ones 2, 3, 6 and 7.
        var shade = Avx2.UnpackLow(Vector256.Create(shadeColour).AsByte(), Vector256<byte>.Zero).AsUInt16();
        var lowPixels = Vector256.Create((ushort)0, 0, 0, 0, 1, 1, 1, 1, 4, 4, 4, 4, 5, 5, 5, 5);
        var highPixels = lowPixels + Vector256.Create((ushort)2);
        var ats = _at.AsSpan(0, blocks);
        var tops = _top.AsSpan(0, blocks);
        var bottoms = _bottom.AsSpan(0, blocks);
        var lefts = _left.AsSpan(0, blocks);
        var darknesses = _darkness.AsSpan(0, blocks);
        var steps = _darknessStep.AsSpan(0, blocks);
        for (var block = 0; block < blocks; block++)
        {
            var at = ats[block];
            var a = Load(pixels, at).AsByte();
            Vector256<ushort> low;
            Vector256<ushort> high;
            if (bottoms[block] < 0)
            {
                // All the weight lies on one pixel, more than a byte holds.
                (low, high) = (
                    Avx2.UnpackLow(a, Vector256<byte>.Zero).AsUInt16(),
                    Avx2.UnpackHigh(a, Vector256<byte>.Zero).AsUInt16()
                );
            }
            else
            {
                var b = Load(pixels, at + 1).AsByte() ^ signed;
                var (c, d) = (
                    Load(pixels, at + stride).AsByte() ^ signed,
                    Load(pixels, at + stride + 1).AsByte() ^ signed
                );
                a ^= signed;
                var top = Vector256.Create((ushort)tops[block]).AsByte();
                var bottom = Vector256.Create((ushort)bottoms[block]).AsByte();
                low = Sum(top, Avx2.UnpackLow(a, b), bottom, Avx2.UnpackLow(c, d), offset);
                high = Sum(top, Avx2.UnpackHigh(a, b), bottom, Avx2.UnpackHigh(c, d), offset);
            }

            var (darkness, step) = (
                Vector256.Create((ushort)darknesses[block]),
                Vector256.Create((ushort)steps[block])
            );
            var darkLow = (darkness + lowPixels * step) >>> 7;
            var darkHigh = (darkness + highPixels * step) >>> 7;
            if ((darkLow | darkHigh) != Vector256<ushort>.Zero)
                (low, high) = (Mix(low, shade, darkLow), Mix(high, shade, darkHigh));
            Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32().CopyTo(row[lefts[block]..]);
        }
    }

    /// <summary>
    /// Works out, eight blocks at a time, where each block of a row reads and with what weights: the bottom weights
    /// are -1 where all the weight lies on one pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlanRow(int stride, int y)
    {
        var (lanes, down) = (_lanes, y & (Band - 1));
        var apart = _apart.AsSpan((y >> BandBits) * 4 * lanes, 8 * lanes);
        var (low, one) = (Vector256.Create(0xff), Vector256.Create(One));
        for (var lane = 0; lane < lanes; lane += Block)
        {
            var shiftX = Between(apart, lane);
            var shiftY = Between(apart, lanes + lane);
            var (across, below) = (shiftX & low, shiftY & low);
            var shareD = across * below >> 8;
            var (shareB, shareC) = (across - shareD, below - shareD);
            var shareA = one - across - shareC;
            var at =
                (Vector256.Create(y) + (shiftY >> 8)) * stride + Vector256.Create(_left.AsSpan(lane)) + (shiftX >> 8);
            var bottom = Vector256.ConditionalSelect(
                Vector256.Equals(across | below, Vector256<int>.Zero),
                Vector256.Create(-1),
                shareC | shareD << 8
            );
            at.CopyTo(_at.AsSpan(lane));
            (shareA | shareB << 8).CopyTo(_top.AsSpan(lane));
            bottom.CopyTo(_bottom.AsSpan(lane));
            Between(apart, 2 * lanes + lane).CopyTo(_darkness.AsSpan(lane));
            Between(apart, 3 * lanes + lane).CopyTo(_darknessStep.AsSpan(lane));
        }

        // As the knots are: from the band's upper edge towards its lower one.
        Vector256<int> Between(ReadOnlySpan<int> values, int index)
        {
            var (upper, lower) = (Vector256.Create(values[index..]), Vector256.Create(values[(4 * lanes + index)..]));
            return upper + ((lower - upper) * down >> BandBits);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Sum(
        Vector256<byte> top,
        Vector256<byte> topPixels,
        Vector256<byte> bottom,
        Vector256<byte> bottomPixels,
        Vector256<ushort> offset
    ) =>
        (
            Avx2.MultiplyAddAdjacent(top, topPixels.AsSByte()).AsUInt16()
            + Avx2.MultiplyAddAdjacent(bottom, bottomPixels.AsSByte()).AsUInt16()
            + offset
        ) >>> 8;

    /// <summary>Only neighbours that have no weight can lie beyond the last pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Load(ReadOnlySpan<uint> pixels, int index) =>
        Vector256.LoadUnsafe(in pixels[0], Math.Min((uint)index, (uint)(pixels.Length - Block))).AsUInt16();

    /// <summary>The last block of a row overlaps the one before it, so that none is partial.</summary>
    private int LeftOf(int block, int width) => Math.Min(block * _step, width - Block);

    private void FillGrid(LensShape shape, SKSizeI size, int blocks)
    {
        _gridFor = (shape, size);
        var (bands, half) = ((size.Height >> BandBits) + 2, new Vector2(size.Width, size.Height) / 2);
        var warps = shape.Bulge * LargestShift * half.Y >= UnnoticedPixels;
        if (_knots.Length < bands * blocks)
            _knots = new Vector128<int>[bands * blocks];

        var pixel = new Vector2(1 / half.X, 0);
        for (var index = 0; index < bands * blocks; index++)
        {
            var left = LeftOf(index % blocks, size.Width);
            var point = new Vector2(left + _step / 2f, index / blocks * Band + 0.5f) / half - Vector2.One;
            var shift = warps ? (shape.SourceOf(point) - point) * half * One : Vector2.Zero;
            var first = point - pixel * (_step - 1) / 2;
            var (from, to) = (Darkness(first), Darkness(first + pixel * Block));
            _knots[index] = Vector128.Create((int)shift.X, (int)shift.Y, from, (to - from) / Block);
        }

        _lanes = (blocks + Block - 1) / Block * Block;
        if (_apart.Length < bands * 4 * _lanes)
            _apart = new int[bands * 4 * _lanes];
        if (_at.Length != _lanes)
            (_at, _top, _bottom, _darkness, _darknessStep, _left) = (
                new int[_lanes],
                new int[_lanes],
                new int[_lanes],
                new int[_lanes],
                new int[_lanes],
                new int[_lanes]
            );
        for (var band = 0; band < bands; band++)
        for (var lane = 0; lane < _lanes; lane++)
        {
            // Lanes past the last block copy it, and are worked out but never used.
            var knot = _knots[band * blocks + Math.Min(lane, blocks - 1)];
            for (var value = 0; value < 4; value++)
                _apart[(band * 4 + value) * _lanes + lane] = knot[value];
        }
        for (var lane = 0; lane < _lanes; lane++)
            _left[lane] = LeftOf(Math.Min(lane, blocks - 1), size.Width);

        // A row's shift lies between those at its band's two edges, or a 256th of a pixel below the lower, so a band
        // whose edges all shift by more than a row takes no pixel from its own rows. In a picture narrower than two
        // blocks the last block still reads rightwards, past the right edge into the next row, which may be its own.
        if (_readsOtherRows.Length < bands)
            _readsOtherRows = new bool[bands];
        for (var band = 0; band < bands - 1; band++)
        {
            var (lowest, highest) = (int.MaxValue, int.MinValue);
            foreach (var knot in _knots.AsSpan(band * blocks, 2 * blocks))
                (lowest, highest) = (Math.Min(lowest, knot[1]), Math.Max(highest, knot[1]));
            _readsOtherRows[band] = size.Width >= 2 * Block && (lowest > One || highest < -One);
        }

        // With a floor, so that rounding the steps never takes it below zero.
        int Darkness(Vector2 point) => Block * 2 + (int)(shape.ShadeAt(point) * (One << 7));
    }
}
