using System.Text.RegularExpressions;

namespace Farhold.Desktop.Tests;

// Alone, since other tests compile code meanwhile, and the compiler reads the assemblies back in.
[CollectionDefinition(nameof(AssemblyViewsTests), DisableParallelization = true)]
public sealed class AssemblyViewsTestsRunAlone;

[Collection(nameof(AssemblyViewsTests))]
public class AssemblyViewsTests
{
    private const string Game = "/opt/farhold/Farhold.Game.dll";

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
        var found = AssemblyViews.Find([line], new HashSet<string> { Game, "/opt/farhold/My Game/Farhold.Game.dll" });

        Assert.Equal(
            isFound ? [(0x7f10a0000000, 0x10000)] : [],
            found.Select(view => ((long)view.Start, (long)view.Length))
        );
    }

    // A second view of a file may be someone else's, mapped for a moment and gone again by the time it is let go of.
    [Fact]
    public void PassesOverAFileWithMoreThanOneView()
    {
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
        Assert.True(before > 0);

        AssemblyViews.LetGo();

        // Other threads may read some of it back meanwhile, but not most of it.
        var after = ResidentKilobytesOfViews();
        Assert.True(after < before / 2, $"{after} kB of {before} kB left");
    }

    // Only files with a single view count: those with more are passed over.
    private static long ResidentKilobytesOfViews()
    {
        var views = new List<(string Path, long Kilobytes)>();
        string? path = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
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
