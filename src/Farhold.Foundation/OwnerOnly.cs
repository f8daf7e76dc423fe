namespace Farhold.Foundation;

/// <summary>Folders and files that other users of the machine may not read, where the system has modes.</summary>
public static class OwnerOnly
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Options for a new file that only its owner may read and write.</summary>
    public static FileStreamOptions NewFile => ForWriting(System.IO.FileMode.CreateNew);

    /// <summary>Options for appending to a file that, when it is new, only its owner may read and write.</summary>
    public static FileStreamOptions AppendFile => ForWriting(System.IO.FileMode.Append);

    /// <summary>Options for writing a file in that mode, which only its owner may read and write if it is new.</summary>
    public static FileStreamOptions ForWriting(System.IO.FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }

    /// <summary>Creates the folder, and its missing parents, for its owner alone.</summary>
    public static void CreateFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, FolderMode);
    }
}
