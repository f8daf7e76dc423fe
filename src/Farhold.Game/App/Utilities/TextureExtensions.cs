namespace Farhold.Game.App.Utilities;

/// <summary>Reading back what was drawn, and saving it.</summary>
public static class TextureExtensions
{
    /// <summary>A readable copy of a render target, eight bits to a channel.</summary>
    public static SKBitmap ConvertToTexture2D(this SKSurface texture)
    {
        using var snapshot = texture.Snapshot();
        var copy = new SKBitmap(snapshot.Width, snapshot.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, 0, 0);
        return copy;
    }

    public static void SaveToFile(this SKBitmap texture, string filePath)
    {
        if (!filePath.EndsWith(".png", StringComparison.Ordinal))
            throw new ArgumentException("You have to save to a .png file");

        using var png = texture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(filePath, png.AsSpan());
    }
}
