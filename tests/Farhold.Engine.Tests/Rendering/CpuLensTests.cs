using Farhold.Engine.Rendering;

namespace Farhold.Engine.Tests.Rendering;

public class CpuLensTests
{
    private static readonly SKImageInfo Picture = new(300, 420);

    public static TheoryData<float, float, bool> Shapes =>
        new()
        {
            { 0, 0, false },
            { 0.01f, 0.56f, false },
            { 0.053f, 0.56f, false },
            { 0.053f, 0.56f, true },
            { 0.4f, 0, true },
            { 0.4f, 1, false },
            { 2, 0.8f, false },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Rows_worked_in_place_and_in_pairs_get_the_bytes_of_the_plain_way(
        float bulge,
        float vignette,
        bool inset
    )
    {
        var shape = new LensShape(bulge, 1, Colour.Rgb(0x0c1428, vignette));
        var area = inset ? new SKRectI(20, 30, 281, 397) : Picture.Rect;
        var plain = Lensed(new CpuLens { Plainly = true }, area, shape);
        Assert.Equal(plain, Lensed(new CpuLens(), area, shape));
        if (bulge > 0)
            Assert.NotEqual(Noise(), plain);
    }

    private static byte[] Lensed(CpuLens lens, SKRectI area, LensShape shape)
    {
        using var surface = SKSurface.Create(Picture);
        using (var pixels = surface.PeekPixels())
            Noise().CopyTo(pixels.GetPixelSpan());
        lens.Apply(surface, area, shape);
        using var shown = surface.PeekPixels();
        return shown.GetPixelSpan().ToArray();
    }

    // Opaque noise, so that a pixel taken from the wrong place or weighed wrongly shows.
    private static byte[] Noise()
    {
        var bytes = new byte[Picture.BytesSize];
        new Random(7).NextBytes(bytes);
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = byte.MaxValue;
        return bytes;
    }
}
