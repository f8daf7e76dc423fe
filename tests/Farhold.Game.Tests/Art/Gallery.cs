namespace Farhold.Game.Tests.Art;

/// <summary>Saves pictures under artifacts/gallery, for people to look at.</summary>
internal static class Gallery
{
    public static void Save(string name, SKImage picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Artifacts.Save($"gallery/{name}.png", png.ToArray());
    }
}
