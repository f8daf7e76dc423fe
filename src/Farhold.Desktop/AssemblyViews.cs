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

    /// <summary>Only a Linux kernel tells what is mapped where, and lets go of file pages so.</summary>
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
    /// Only assemblies that can never be unloaded are given, so no view found can be unmapped, and its addresses
    /// taken by other memory, before it is let go of.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> Find(IEnumerable<string> maps, IReadOnlySet<string> files)
    {
        foreach (var line in maps)
        {
            // Addresses, permissions, offset, device, inode, then the path, which may hold spaces.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1] != SharedReadOnly || !files.Contains(fields[5].TrimStart()))
                continue;

            var range = fields[0].Split('-');
            var start = ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            yield return ((nint)start, (nuint)(end - start));
        }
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
