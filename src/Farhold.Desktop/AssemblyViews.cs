using System.Globalization;
using System.Runtime.InteropServices;

namespace Farhold.Desktop;

/// <summary>
/// The runtime reads each assembly through a read-only view of its whole file, which it keeps for as long as the
/// process runs. Every page that was ever read there stays mapped and counts as the game's resident memory, although
/// the same pages lie in the system's file cache whoever maps them, and come back from there at the next read. This
/// unmaps them.
/// </summary>
internal static partial class AssemblyViews
{
    private const string Maps = "/proc/self/maps";

    // Shared and read-only: whatever is unmapped is the file's own content, never a private copy.
    private const string SharedReadOnly = "r--s";

    private const int NotNeeded = 4;

    /// <summary>
    /// Lets go of the pages read so far of the assemblies' views. Does nothing where the kernel lists no mappings,
    /// as only Linux does.
    /// </summary>
    public static void LetGo()
    {
        try
        {
            foreach (var (start, length) in Find(File.ReadLines(Maps), LoadedFiles()))
                _ = Advise(start, length, NotNeeded);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // Without the list of mappings the views simply stay.
        }
    }

    /// <summary>
    /// The views among <paramref name="maps"/>, lines as the kernel lists a process's mappings, of the given files.
    /// The runtime maps each assembly's view before the assembly is listed as loaded, and keeps it while the process
    /// runs, but other code may map the same file for a moment (to read its name or its metadata), and a view of
    /// that kind may be gone and its addresses taken by other memory before it is let go of. So a file with more
    /// than one view listed is passed over, and what is found is the runtime's own.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> Find(IEnumerable<string> maps, IReadOnlySet<string> files)
    {
        var views = new List<(string Path, nint Start, nuint Length)>();
        foreach (var line in maps)
        {
            // Addresses, permissions, offset, device, inode, then the path, which may hold spaces.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var path = fields.Length < 6 ? "" : fields[5].TrimStart();
            if (fields.Length < 6 || fields[1] != SharedReadOnly || !files.Contains(path))
                continue;

            var range = fields[0].Split('-');
            var start = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            views.Add((path, (nint)start, (nuint)(end - start)));
        }
        return views
            .GroupBy(view => view.Path)
            .Where(file => file.Count() == 1)
            .Select(file => (file.Single().Start, file.Single().Length));
    }

    private static HashSet<string> LoadedFiles() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic && !assembly.IsCollectible && assembly.Location.Length > 0)
            .Select(assembly => assembly.Location)
            .ToHashSet();

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
