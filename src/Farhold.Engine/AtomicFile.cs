namespace Farhold.Engine;

/// <summary>Replaces files so that a kill at any moment leaves the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, Action<Stream> write)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file to a free name beside it. Gives that name, or null if it would not move.</summary>
    public static string? SetAside(string path)
    {
        var aside = path + ".unreadable";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.unreadable{number}";
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
