using System.Runtime.InteropServices;

namespace Farhold.Engine.Rendering;

/// <summary>A sprite's pixels, with a margin of bleed on each side. The cache owns the image: never dispose it.</summary>
public sealed record BakedSprite(SKImage Image, int MarginX, int MarginY)
{
    public int Width { get; } = Image.Width;
    public int Height { get; } = Image.Height;

    /// <summary>Whether every pixel is fully opaque, so that at full strength it simply replaces what lies beneath.</summary>
    public bool IsOpaque { get; } = IsWhollyOpaque(Image);

    internal long LastUse { get; set; }

    private static bool IsWhollyOpaque(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
            return false;

        // In both orders alpha is the top byte of a little-endian word.
        var pixels = pixmap.GetPixelSpan();
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * pixmap.RowBytes, pixmap.Width * sizeof(uint)));
            if (row.ContainsAnyExceptInRange(0xff000000u, 0xffffffffu))
                return false;
        }
        return true;
    }
}
