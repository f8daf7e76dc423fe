namespace Farhold.Engine.Rendering;

/// <summary>Reads back what the game or one camera shows.</summary>
public static class Pictures
{
    /// <summary>The whole screen, drawn now on the CPU.</summary>
    public static SKBitmap Capture(this GameApplication app) => Capture(app.Screen, app.Draw);

    /// <summary>One camera's picture on a clear, screen-sized ground.</summary>
    public static SKBitmap Capture(this Camera camera) =>
        Capture((camera.Owner.Scene?.App ?? GameApplication.Current).Screen, camera.Render);

    public static byte[] ToPng(this SKBitmap picture)
    {
        // Light compression: the default takes several times as long for a file only a little smaller.
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return data!.ToArray();
    }

    /// <summary>Writes the picture, making its folder if need be.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.ToPng());
    }

    private static SKBitmap Capture(ScreenInfo screen, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(screen.Width, screen.Height));
        bitmap.Erase(SKColors.Transparent);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        draw(surface.Canvas);
        return bitmap;
    }
}
