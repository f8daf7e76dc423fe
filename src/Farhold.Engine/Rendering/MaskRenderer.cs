/*
 * Turns a texture's red channel into a blurred image of one colour and stretches it over an area
 * centred on the canvas's origin. The bake is kept until the texture, its version or the opaque
 * colour changes, so resizing or fading reuses it.
 */
namespace Farhold.Engine.Rendering;

/// <summary>Covers an area in its colour, as densely as a texture's red channel says: fog.</summary>
public sealed class MaskRenderer : WorldRenderer
{
    private SKImage? _image;
    /// <summary>
    /// What the current image was baked from; null before the first bake.
    /// </summary>
    private (Texture, int Version, SKColor)? _shown;

    public Texture? Texture
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The area covered, centred on the object.</summary>
    public Vector2 Size
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    /// <summary>The blur, in texture pixels, that hides the grid.</summary>
    public float Softness { get; init; } = 1;

    protected override void OnDestroy() => _image?.Dispose();

    protected override void Draw(in WorldBrush brush)
    {
        if (Texture is null)
            return;

        // Alpha stays out of the bake and is applied by the paint below, so fading from 1 to 0.5
        // needs no new image.
        SKColor opaque = Colour.WithAlpha(1);
        if (_shown != (Texture, Texture.Version, opaque))
        {
            _shown = (Texture, Texture.Version, opaque);
            _image?.Dispose();
            _image = Bake(Texture, opaque);
        }
        var area = SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);
        brush.Canvas.DrawImage(_image, area, SpriteDrawing.Smooth, TintPaint.For(Colour.White.WithAlpha(Colour.A)));
    }

    private SKImage Bake(Texture texture, SKColor colour)
    {
        var density = new byte[texture.Pixels.Length];
        for (var i = 0; i < density.Length; i++)
            density[i] = texture.Pixels[i].Red;

        var size = new SKImageInfo(texture.Width, texture.Height);
        // An alpha-only image takes its colour from the paint it is drawn with: red 0 leaves a
        // pixel clear, 255 covers it fully.
        using var mask = SKImage.FromPixelCopy(size.WithColorType(SKColorType.Alpha8), density);
        using var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { Color = colour, ImageFilter = Softness > 0 ? blur : null };
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
