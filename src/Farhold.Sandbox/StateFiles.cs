namespace Farhold.Sandbox;

/// <summary>How the game server and the cloud treat the files that hold their state.</summary>
internal static class StateFiles
{
    /// <summary>A kill at any moment leaves the old file or the new one. Only its owner may read it.</summary>
    public static void Replace(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file to a name that no earlier one has, and returns that.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
