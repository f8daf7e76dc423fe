/*
 * Holds the default way of CpuLens to the exact bytes of its Plainly way. Both get the same noise,
 * area and shape through Lensed, which hands back the surface's pixels, so a single differing byte
 * fails the test.
 */
using Farhold.Engine.Rendering;

namespace Farhold.Engine.Tests.Rendering;

public class CpuLensTests
{
    public static TheoryData<float, float, bool, int, int> Shapes =>
        new()
        {
            { 0, 0, false, 300, 420 },
            { 0.01f, 0.56f, false, 300, 420 },
            { 0.053f, 0.56f, false, 300, 420 },
            { 0.053f, 0.56f, true, 300, 420 },
            { 0.4f, 0, true, 300, 420 },
            { 0.4f, 1, false, 300, 420 },
            { 2, 0.8f, false, 300, 420 },
            // So narrow that the last block's reads run on into the next row.
            { 0.9f, 0.56f, false, 9, 87 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Rows_worked_in_place_and_in_pairs_get_the_bytes_of_the_plain_way(
        float bulge,
        float vignette,
        bool inset,
        int width,
        int height
    )
    {
        var picture = new SKImageInfo(width, height);
        // The vignette's strength travels as the alpha of its colour.
        var shape = new LensShape(bulge, 1, Colour.Rgb(0x0c1428, vignette));
        // The inset area is 261 by 367 pixels, both odd, so work done in twos has one left over.
        var area = inset ? new SKRectI(20, 30, 281, 397) : picture.Rect;
        var plain = Lensed(new CpuLens { Plainly = true }, picture, area, shape);
        Assert.Equal(plain, Lensed(new CpuLens(), picture, area, shape));
        // Guards against both ways agreeing because neither did anything; without a bulge the
        // picture may rightly stay as it was.
        if (bulge > 0)
            Assert.NotEqual(Noise(picture), plain);
    }

    private static byte[] Lensed(CpuLens lens, SKImageInfo picture, SKRectI area, LensShape shape)
    {
        using var surface = SKSurface.Create(picture);
        using (var pixels = surface.PeekPixels())
            Noise(picture).CopyTo(pixels.GetPixelSpan());
        lens.Apply(surface, area, shape);
        using var shown = surface.PeekPixels();
        // Copied, since the span points into the surface, which is disposed on return.
        return shown.GetPixelSpan().ToArray();
    }

    // Opaque noise, so that a pixel taken from the wrong place or weighed wrongly shows.
    private static byte[] Noise(SKImageInfo picture)
    {
        var bytes = new byte[picture.BytesSize];
        // The fixed seed gives the same bytes on each call, which lets the test compare against a
        // fresh Noise.
        new Random(7).NextBytes(bytes);
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = byte.MaxValue;
        return bytes;
    }
}
