namespace Farhold.Sdk.Native;

/// <summary>Keeps the SDK's files in a folder. They hold tokens, so only their owner may read them.</summary>
public sealed class FolderStorage(string folder) : ISdkStorage
{
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(folder);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A left-over draft would keep the rights that it was made with.
        var draft = PathOf(name + ".new");
        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
