namespace Farhold.Sdk.Native;

/// <summary>Keeps the SDK's files in a folder. They hold tokens, so only their owner may read them.</summary>
public sealed class FolderStorage(string folder) : ISdkStorage
{
    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] content) => KeptFile.Write(PathOf(name), content);

    /// <summary>Deletes the file and the copy kept beside it, which may hold the same secret.</summary>
    public void Delete(string name)
    {
        File.Delete(PathOf(name));
        File.Delete(KeptFile.GoodCopyOf(PathOf(name)));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
