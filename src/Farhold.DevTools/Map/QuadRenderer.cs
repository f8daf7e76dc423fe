/*
 * Draws through a cached image and owns it, disposing it when it is replaced and when the
 * component is destroyed. Without a texture it draws nothing.
 */
using System.Runtime.InteropServices;

namespace Farhold.DevTools.Map;

/// <summary>Shows its material's texture on a square of one unit, each pixel a sharp block.</summary>
public sealed class QuadRenderer : WorldRenderer
{
    public const string TextureKey = "_MainTex";

    private SKImage? _image;
    private (Texture, int Version)? _shown;

    protected override void OnDestroy() => _image?.Dispose();

    protected override void Draw(in WorldBrush brush)
    {
        if (Material?.GetTexture<Texture>(TextureKey) is not { } texture)
            return;

        // The version is compared too, because pixels can change while the texture object stays
        // the same.
        if (_shown != (texture, texture.Version))
        {
            _shown = (texture, texture.Version);
            _image?.Dispose();
            // The bytes are copied raw, so this format has to match the layout of the texture's
            // pixels.
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            _image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels));
        }
        brush.Canvas.DrawImage(_image, SKRect.Create(-0.5f, -0.5f, 1, 1), new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
