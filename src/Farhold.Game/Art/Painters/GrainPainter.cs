using System.Runtime.InteropServices;

namespace Farhold.Game.Art;

/// <summary>Mottles a surface so that a large gradient does not look like plastic.</summary>
public static class GrainPainter
{
    private const int TileTexels = 128;
    private const float UnitsPerTexel = 5;
    private const byte Strength = 76;
    private const int StripWidth = 8;

    // Noise computed per pixel would take a fifth of a second for one screen; a small tile,
    // stretched and mirrored, looks the same.
    private static readonly Lazy<SKImage> Tile = new(PaintTile);

    public static void Grain(this SKCanvas canvas, SKRect box)
    {
        using var shader = Tile.Value.ToShader(
            SKShaderTileMode.Mirror,
            SKShaderTileMode.Mirror,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(UnitsPerTexel, UnitsPerTexel)
        );
        using var paint = new SKPaint
        {
            Shader = shader,
            Color = SKColors.Black.WithAlpha(Strength),
            BlendMode = SKBlendMode.Overlay,
        };
        canvas.DrawRect(box, paint);
    }

    /// <summary>
    /// Fills a rounded box with soft coats and grain. They are blended at the grain's own coarseness and
    /// then enlarged, since blending every pixel of a popup would hold up the frame that opens it.
    /// </summary>
    public static void Mottled(this SKCanvas canvas, SKRect box, float corner, params Brush[] coats)
    {
        var size = new SKImageInfo((int)(box.Width / UnitsPerTexel) + 1, (int)(box.Height / UnitsPerTexel) + 1);
        using var coarse = SKSurface.Create(size);
        coarse.Canvas.Scale(1 / UnitsPerTexel);
        var whole = SKRect.Create(size.Width * UnitsPerTexel, size.Height * UnitsPerTexel);
        if (size.Width > StripWidth && coats.All(coat => coat.IsEvenAlongRows))
            LayAlongRows(coarse, size, whole, coats);
        else
            coarse.Canvas.Box(whole, 0, coats);
        coarse.Canvas.Grain(whole);

        using var image = coarse.Snapshot();
        using var clip = canvas.Within(box, corner);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>
    /// Coats that are even along rows are painted on a narrow strip and its first column copied across: the same
    /// pixels as painting the whole surface, for a fraction of the gradient's cost. The strip is more than one pixel
    /// wide, since a single column is blended another way and comes out a shade off.
    /// </summary>
    private static void LayAlongRows(SKSurface coarse, SKImageInfo size, SKRect whole, Brush[] coats)
    {
        using var strip = SKSurface.Create(size.WithSize(StripWidth, size.Height));
        strip.Canvas.Scale(1 / UnitsPerTexel);
        strip.Canvas.Box(whole, 0, coats);

        using var source = strip.PeekPixels();
        using var target = coarse.PeekPixels();
        var colours = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (from, to) = (source.RowBytes / sizeof(uint), target.RowBytes / sizeof(uint));
        for (var y = 0; y < size.Height; y++)
            pixels.Slice(y * to, size.Width).Fill(colours[y * from]);
    }

    private static SKImage PaintTile()
    {
        var texels = new byte[TileTexels * TileTexels];
        for (var index = 0; index < texels.Length; index++)
        {
            var (y, x) = int.DivRem(index, TileTexels);
            texels[index] = (byte)(128 + 78 * PaintNoise.Rough(x / 8f, y / 8f, seed: 3));
        }

        return SKImage.FromPixelCopy(new(TileTexels, TileTexels, SKColorType.Gray8, SKAlphaType.Opaque), texels);
    }
}
