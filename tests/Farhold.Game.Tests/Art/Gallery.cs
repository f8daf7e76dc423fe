namespace Farhold.Game.Tests.Art;

/// <summary>Saves pictures under artifacts/gallery, for people to look at.</summary>
internal static class Gallery
{
    public static void Save(string name, SKImage picture)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Name != "artifacts")
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run from artifacts.");
        }

        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes($"{folder.CreateSubdirectory("gallery").FullName}/{name}.png", png.ToArray());
    }
}
