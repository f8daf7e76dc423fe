/*
 * Writes files below the nearest enclosing folder named "artifacts", found by climbing from the
 * test binaries, and creates missing subfolders.
 */
namespace Farhold.Testing;

/// <summary>Where tests leave pictures for people to look at.</summary>
public static class Artifacts
{
    private static readonly Lock Writing = new();

    public static void Save(string relativePath, byte[] bytes)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.Name != "artifacts")
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests do not run from artifacts.");

        var path = Path.Combine(root.FullName, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Tests running in parallel may save to the same path, and overlapping writes would
        // collide.
        lock (Writing)
            File.WriteAllBytes(path, bytes);
    }
}
