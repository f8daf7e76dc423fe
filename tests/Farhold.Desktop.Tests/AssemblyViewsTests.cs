/*
 * Checks how AssemblyViews picks memory mappings to let go of, and that letting go really frees
 * their pages. The theories feed single lines in the format of Linux's process listings to Find
 * and FindUnwritten and compare the start and length of what comes back, so they need no real
 * mapping. The two LettingGo tests act on the test process itself: they read resident sizes from
 * /proc/self/smaps, call LetGo and read them again. They therefore need Linux, and their result
 * depends on what else the process does meanwhile, which is why the class runs alone.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Farhold.Desktop.Tests;

// Alone, since other tests compile code meanwhile, and the compiler reads the assemblies back in.
[CollectionDefinition(nameof(AssemblyViewsTests), DisableParallelization = true)]
public sealed class AssemblyViewsTestsRunAlone;

/// <summary>
/// The shared name ties this class to the collection defined above. Without the attribute xUnit
/// would give the class a collection of its own and run it beside the others.
/// </summary>
[Collection(nameof(AssemblyViewsTests))]
public class AssemblyViewsTests
{
    /// <summary>
    /// The rows below spell this path out in full, so the two must change together.
    /// </summary>
    private const string Game = "/opt/farhold/Farhold.Game.dll";

    /// <summary>
    /// A row is one line of /proc/self/maps: address range, permissions, offset, device, inode and
    /// path. It is found only with r--s and a path that equals a given one as a whole, so a space
    /// inside the path does no harm, while the ending " (deleted)" rules the line out.
    /// </summary>
    [Theory]
    [InlineData("7f10a0000000-7f10a0010000 r--s 00000000 fe:00 1001    /opt/farhold/Farhold.Game.dll", true)]
    [InlineData("7f10a0000000-7f10a0010000 r--s 00000000 fe:00 1001 /opt/farhold/My Game/Farhold.Game.dll", true)]
    // A private mapping may hold pages the runtime has written, which would be lost.
    [InlineData("7f10a0000000-7f10a0010000 r-xp 00001000 fe:00 1001    /opt/farhold/Farhold.Game.dll", false)]
    [InlineData("7f10a0000000-7f10a0010000 r--p 00000000 fe:00 1001    /opt/farhold/Farhold.Game.dll", false)]
    [InlineData("7f10a0000000-7f10a0010000 rw-s 00000000 fe:00 1001    /opt/farhold/Farhold.Game.dll", false)]
    [InlineData("7f10a0000000-7f10a0010000 rw-s 00000000 00:01 7       /memfd:doublemapper (deleted)", false)]
    [InlineData("7f10a0000000-7f10a0010000 r--s 00000000 fe:00 1002    /opt/farhold/Unloaded.dll", false)]
    [InlineData("7f10a0000000-7f10a0010000 r--s 00000000 fe:00 1001    /opt/farhold/Farhold.Game.dll (deleted)", false)]
    [InlineData("7f10a0000000-7f10a0010000 rw-p 00000000 00:00 0", false)]
    public void FindsOnlySharedReadOnlyViewsOfTheGivenFiles(string line, bool isFound)
    {
        // Unloaded.dll is left out of the set, so its row fails by path alone although its
        // permissions fit.
        var found = AssemblyViews.Find([line], new HashSet<string> { Game, "/opt/farhold/My Game/Farhold.Game.dll" });

        // The length is the end less the start: 0x7f10a0010000 - 0x7f10a0000000 = 0x10000, or 64
        // kB.
        Assert.Equal(
            isFound ? [(0x7f10a0000000, 0x10000)] : [],
            found.Select(view => ((long)view.Start, (long)view.Length))
        );
    }

    // A second view of a file may be someone else's, mapped for a moment and gone again by the time it is let go of.
    [Fact]
    public void PassesOverAFileWithMoreThanOneView()
    {
        // The engine's file stands between the two views of the game's, which shows that a
        // repeated path costs only its own views and not the rest of the listing.
        string[] maps =
        [
            "7f10a0000000-7f10a0010000 r--s 00000000 fe:00 1001    /opt/farhold/Farhold.Game.dll",
            "7f10b0000000-7f10b0020000 r--s 00000000 fe:00 1003    /opt/farhold/Farhold.Engine.dll",
            "7f10c0000000-7f10c0010000 r--s 00000000 fe:00 1001    /opt/farhold/Farhold.Game.dll",
        ];

        var found = AssemblyViews.Find(maps, new HashSet<string> { Game, "/opt/farhold/Farhold.Engine.dll" });

        Assert.Equal([(0x7f10b0000000, 0x20000)], found.Select(view => ((long)view.Start, (long)view.Length)));
    }

    [Fact]
    public void LettingGoUnmapsWhatWasReadOfTheViews()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lists a process's mappings.");
        var before = ResidentKilobytesOfViews();
        // Were nothing resident, the comparison at the end would be 0 < 0 and fail with a
        // misleading message.
        Assert.True(before > 0);

        AssemblyViews.LetGo();

        // Other threads may read some of it back meanwhile, but not most of it.
        var after = ResidentKilobytesOfViews();
        Assert.True(after < before / 2, $"{after} kB of {before} kB left");
    }

    /// <summary>
    /// The number after the line is the mapping's Anonymous size in kB, and the optional last one
    /// its Swap size. Either being above zero means that the process has pages of its own there, in
    /// memory or swapped out, which the file could not give back.
    /// </summary>
    [Theory]
    [InlineData("7f10a0000000-7f10a0010000 r-xp 00001000 fe:00 2001    {own}/libgame.so", 0, true)]
    [InlineData("7f10a0000000-7f10a0010000 r--p 00000000 fe:00 2001    {own}/libgame.so", 0, true)]
    [InlineData("7f10a0000000-7f10a0010000 r-xp 00001000 fe:00 2002    {own}/My Game/libdraw.so", 0, true)]
    // Relocated constants, or code patched once: the written pages would revert to the file's.
    [InlineData("7f10a0000000-7f10a0010000 r--p 00000000 fe:00 2001    {own}/libgame.so", 8, false)]
    [InlineData("7f10a0000000-7f10a0010000 r-xp 00001000 fe:00 2001    {own}/libgame.so", 4, false)]
    [InlineData("7f10a0000000-7f10a0010000 r--p 00000000 fe:00 2001    {own}/libgame.so", 0, false, 8)]
    [InlineData("7f10a0000000-7f10a0010000 rw-p 00020000 fe:00 2001    {own}/libgame.so", 0, false)]
    [InlineData("7f10a0000000-7f10a0010000 r-xs 00000000 00:01 7       /memfd:doublemapper (deleted)", 0, false)]
    [InlineData("7f10a0000000-7f10a0010000 r-xp 00001000 fe:00 2001    {own}/libgame.so (deleted)", 0, false)]
    [InlineData("7ffd10000000-7ffd10002000 r-xp 00000000 00:00 0       [vdso]", 0, false)]
    [InlineData("7f10a0000000-7f10a0010000 r--p 00000000 00:00 0", 0, false)]
    [InlineData("7f10a0000000-7f10a0010000 r--p 00000000 fe:00 2003    /etc/ld.so.cache", 0, false)]
    // The system's libraries may be closed again, and their addresses taken by other memory.
    [InlineData("7f10a0000000-7f10a0010000 r-xp 00001000 fe:00 2004    /usr/lib/libsound_plugin.so", 0, false)]
    public void FindsOnlyPrivateReadOnlyMappingsOfFilesWithNoPageOfTheirOwn(
        string line,
        int written,
        bool isFound,
        int swapped = 0
    )
    {
        // BaseDirectory ends with a separator, which would double the slash before the file's name
        // and spoil the comparison of paths.
        line = line.Replace("{own}", Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        // Rss stays at 16 kB in all rows, so only the header, Anonymous and Swap can decide.
        // AnonHugePages stays 0, so a reader that took it for Anonymous would wrongly find the
        // rows with 4 and 8 kB.
        string[] smaps =
        [
            line,
            "Size:                 64 kB",
            "Rss:                  16 kB",
            $"Anonymous:       {written, 6} kB",
            "AnonHugePages:         0 kB",
            $"Swap:            {swapped, 6} kB",
            "VmFlags: rd ex mr mw me",
        ];

        var found = AssemblyViews.FindUnwritten(smaps);

        Assert.Equal(
            isFound
                ? [(long.Parse(line[..line.IndexOf('-')], System.Globalization.NumberStyles.HexNumber), 0x10000)]
                : [],
            found.Select(mapping => ((long)mapping.Start, (long)mapping.Length))
        );
    }

    /// <summary>
    /// A library's name may go on after .so with version numbers, as in libssl.so.3, but not with
    /// other words, as in ld.so.cache. Something must also stand before the .so.
    /// </summary>
    [Theory]
    [InlineData("libgame.so", true)]
    [InlineData("libssl.so.3", true)]
    [InlineData("libstdc++.so.6.0.30", true)]
    [InlineData("Farhold.Game.dll", true)]
    [InlineData("ld.so.cache", false)]
    [InlineData("locale-archive", false)]
    [InlineData(".so", false)]
    public void TellsLibrariesAndAssembliesByName(string name, bool isCode) =>
        Assert.Equal(isCode, AssemblyViews.IsLibraryOrAssembly(name));

    // The pages of a private read-only mapping come back from its file, unless they were written while it was
    // writable, and those must stay as written.
    [Fact]
    public void LettingGoUnmapsTheFilesPagesOfPrivateMappingsAndKeepsWrittenOnes()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lists a process's mappings.");
        // Both the folder and the ending matter: the theories above show that a mapping outside
        // the program's own folder, or a name that is not a library's, is passed over.
        var path = Path.Combine(AppContext.BaseDirectory, $"{Guid.NewGuid():N}.so");
        try
        {
            File.WriteAllBytes(path, [.. Enumerable.Repeat((byte)'f', 4 * Page)]);
            using var file = File.OpenHandle(path);
            var read = Map(file, Readable);
            // Private mappings copy a page when it is first written, so this one may be writable
            // although the file is open for reading only, and the file keeps its bytes.
            var written = Map(file, Readable | Writable);
            try
            {
                // A page becomes resident only once it is touched, so one byte is read from each
                // of the four.
                for (var page = 0; page < 4; page++)
                    _ = Marshal.ReadByte(read, page * Page);
                // The write gives the first page a copy of its own, and the protection then makes
                // the mapping read-only like the other. From here on only its Anonymous size tells
                // that it must be kept.
                Marshal.WriteByte(written, (byte)'w');
                Assert.Equal(0, Protect(written, 4 * Page, Readable));
                Assert.Equal(16, ResidentKilobytesAt(read));

                // Only a mapping that stood the same since the last time is let go of.
                AssemblyViews.LetGo();
                Assert.Equal(16, ResidentKilobytesAt(read));
                AssemblyViews.LetGo();

                // This has to come before the byte is read below, since that read brings a page
                // back from the file.
                Assert.Equal(0, ResidentKilobytesAt(read));
                // Had the written page been dropped, the file's 'f' would show here.
                Assert.Equal('w', (char)Marshal.ReadByte(written));
                Assert.Equal('f', (char)Marshal.ReadByte(read));
            }
            finally
            {
                // The mappings outlive the file's handle, so they are undone by hand, after a
                // failed assertion too.
                _ = Unmap(read, 4 * Page);
                _ = Unmap(written, 4 * Page);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Four pages make 16384 bytes, the 16 kB that the resident sizes are compared with.
    /// </summary>
    private const int Page = 4096;
    /// <summary>
    /// Readable and Writable are protection bits and can be joined. Private has the same value as
    /// Writable but belongs to the flags argument of mmap.
    /// </summary>
    private const int Readable = 1;
    private const int Writable = 2;
    private const int Private = 2;

    private static nint Map(Microsoft.Win32.SafeHandles.SafeFileHandle file, int protection)
    {
        var start = MapFile(0, 4 * Page, protection, Private, (int)file.DangerousGetHandle(), 0);
        // mmap reports failure as -1, not as a null address.
        Assert.NotEqual(-1, start);
        return start;
    }

    /// <summary>
    /// Walks the listing, where a header line with the address range opens each mapping's block,
    /// and returns the Rss figure of the block that begins exactly at the given address.
    /// </summary>
    private static long ResidentKilobytesAt(nint start)
    {
        var isAt = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (Regex.IsMatch(line, "^[0-9a-f]+-[0-9a-f]+ "))
                isAt = Convert.ToInt64(line[..line.IndexOf('-')], 16) == start;
            else if (isAt && line.StartsWith("Rss:"))
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        }
        throw new InvalidOperationException("The mapping is not listed.");
    }

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint MapFile(nint start, nuint length, int protection, int flags, int file, long offset);

    [DllImport("libc", EntryPoint = "mprotect")]
    private static extern int Protect(nint start, nuint length, int protection);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int Unmap(nint start, nuint length);

    // Only files with a single view count: those with more are passed over.
    private static long ResidentKilobytesOfViews()
    {
        var views = new List<(string Path, long Kilobytes)>();
        string? path = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // Splitting into at most six parts keeps a path with spaces whole. A mapping without a
            // path ends in its inode number, which cannot end with .dll, so it is left out.
            if (Regex.IsMatch(line, "^[0-9a-f]+-[0-9a-f]+ "))
                path =
                    line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is [_, "r--s", .., var file]
                    && file.EndsWith(".dll")
                        ? file
                        : null;
            else if (path is not null && line.StartsWith("Rss:"))
                views.Add((path, long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])));
        }
        return views.GroupBy(view => view.Path).Where(file => file.Count() == 1).Sum(file => file.Single().Kilobytes);
    }
}
