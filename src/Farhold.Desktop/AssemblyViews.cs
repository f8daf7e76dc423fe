using System.Globalization;
using System.Runtime.InteropServices;

namespace Farhold.Desktop;

/// <summary>
/// The runtime reads each assembly through a read-only view of its whole file, which it keeps for as long as the
/// process runs. Every page that was ever read there stays mapped and counts as the game's resident memory, although
/// the same pages lie in the system's file cache whoever maps them, and come back from there at the next read. This
/// lets go of them, and likewise of the pages of machine code and constants of the runtime's and the game's own
/// libraries and precompiled assemblies, most of which only starting up ever ran.
/// </summary>
internal static partial class AssemblyViews
{
    private const string Maps = "/proc/self/maps";
    private const string Sizes = "/proc/self/smaps";

    // Shared and read-only: whatever is unmapped is the file's own content, never a private copy.
    private const string SharedReadOnly = "r--s";

    // Private and read-only, as code and constants are mapped: a page that was written there once, as relocations
    // are, is a private copy, and such a mapping is passed over.
    private static readonly string[] PrivateReadOnly = ["r-xp", "r--p"];

    // A page written in a private mapping is counted here while resident, and as swapped once it is not.
    private static readonly string[] Written = ["Anonymous:", "Swap:"];

    private const int NotNeeded = 4;

    // The private mappings found unwritten the last time, as the kernel described them. Only the thread that lets go
    // after each full collection reads and replaces it.
    private static HashSet<string> _lastUnwritten = [];

    private const string Deleted = " (deleted)";

    /// <summary>
    /// Lets go of the pages read so far of the assemblies' views, and of the code and constants of the runtime's and
    /// the game's own libraries and assemblies.
    /// Does nothing where the kernel lists no mappings, as only Linux does.
    /// </summary>
    public static void LetGo()
    {
        try
        {
            foreach (var (start, length) in Find(File.ReadLines(Maps), LoadedFiles()))
                _ = Advise(start, length, NotNeeded);
            // A mapping just made may still be written, as a library's or an assembly's are while they load, and one
            // just unmapped may have handed its addresses to other memory: only those that stood unwritten, the same,
            // at the last time too are let go of.
            var unwritten = FindUnwritten(File.ReadLines(Sizes));
            foreach (var (start, length, _) in unwritten.Where(mapping => _lastUnwritten.Contains(mapping.Line)))
                _ = Advise(start, length, NotNeeded);
            _lastUnwritten = [.. unwritten.Select(mapping => mapping.Line)];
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

            var (start, length) = Range(fields[0]);
            views.Add((path, start, length));
        }
        return views
            .GroupBy(view => view.Path)
            .Where(file => file.Count() == 1)
            .Select(file => (file.Single().Start, file.Single().Length));
    }

    /// <summary>
    /// The private read-only mappings of libraries and assemblies among <paramref name="smaps"/>, lines as the kernel
    /// details a process's mappings, that hold no page of their own: every page of theirs is the file's, and comes back
    /// from it. Each with the line that describes it.
    /// </summary>
    internal static List<(nint Start, nuint Length, string Line)> FindUnwritten(IEnumerable<string> smaps)
    {
        var found = new List<(nint Start, nuint Length, string Line)>();
        (nint Start, nuint Length, string Line)? mapping = null;
        var (isCounted, isWritten) = (false, false);
        foreach (var line in smaps)
        {
            // A mapping's first line begins with its addresses; the lines of its sizes with a name and a colon.
            var name = line.AsSpan(0, Math.Max(0, line.IndexOf(' ')));
            if (name.EndsWith(":"))
            {
                foreach (var written in Written)
                    if (name.SequenceEqual(written))
                        (isCounted, isWritten) = (true, isWritten || !line.AsSpan(name.Length).Trim().StartsWith("0 "));
                continue;
            }

            Keep();
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var path = fields.Length < 6 ? "" : fields[5].TrimStart();
            mapping =
                fields.Length >= 5 && PrivateReadOnly.Contains(fields[1]) && path.StartsWith('/') && IsCode(path)
                    ? Mapping(fields[0], line)
                    : null;
            (isCounted, isWritten) = (false, false);
        }
        Keep();
        return found;

        void Keep()
        {
            if (mapping is { } candidate && isCounted && !isWritten)
                found.Add(candidate);
        }
    }

    private static (nint Start, nuint Length, string Line) Mapping(string addresses, string line)
    {
        var (start, length) = Range(addresses);
        return (start, length, line);
    }

    // The runtime's and the game's own libraries and assemblies, which stay loaded while the process runs; not the
    // system's, some of which are closed again, as sound plugins are when the device closes, and whose addresses may
    // then go to other memory while the pages are let go of.
    private static readonly string[] OwnFolders =
    [
        .. new[] { RuntimeEnvironment.GetRuntimeDirectory(), AppContext.BaseDirectory }
            .Where(folder => folder.Length > 0)
            .Select(folder =>
                Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar
            ),
    ];

    private static bool IsCode(string path) =>
        !path.EndsWith(Deleted, StringComparison.Ordinal)
        && OwnFolders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))
        && IsLibraryOrAssembly(Path.GetFileName(path));

    internal static bool IsLibraryOrAssembly(string name)
    {
        var version = name.LastIndexOf(".so", StringComparison.Ordinal);
        return name.EndsWith(".dll", StringComparison.Ordinal)
            || (
                version > 0
                && name[(version + ".so".Length)..].All(letter => letter == '.' || char.IsAsciiDigit(letter))
            );
    }

    private static (nint Start, nuint Length) Range(string addresses)
    {
        var range = addresses.Split('-');
        var start = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var end = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((nint)start, (nuint)(end - start));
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
