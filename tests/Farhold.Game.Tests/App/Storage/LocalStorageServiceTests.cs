/*
 * Checks how a storage service saves, reads, expires and guards files inside one folder. Each test
 * works in its own temporary directory, where the service keeps a "LocalStorage" subfolder, and
 * reads time from a fake clock that moves only when told to. Open builds a new service over the
 * same directory and clock, so opening twice imitates a restart and only what reached the disk
 * carries over. Dispose removes the directory with its contents.
 */
using System.Security;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;

namespace Farhold.Game.Tests.App.Storage;

public sealed class LocalStorageServiceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly FakeTimeProvider _time = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// "../LocalStorage2/x" begins with the storage folder's own name, so comparing bare text
    /// prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../outside")]
    [InlineData("../LocalStorage2/x")]
    [InlineData("/etc/passwd")]
    public void ANameOutsideTheFolderIsRefused(string name)
    {
        Assert.Equal("Not allowed", Assert.Throws<SecurityException>(() => Open().Get<Note>(name)).Message);
        Assert.Throws<SecurityException>(() => Open().Delete(name));
    }

    [Fact]
    public void AFolderThatDiffersOnlyInCaseIsNeverWrittenBesideTheStorage()
    {
        // The outcome of the save is ignored because only the disk matters: on a file system that
        // tells case apart, an accepted name would leave a second folder here.
        _ = Record.Exception(() => Open().Save("../localstorage/x", new Note("escaped")));

        Assert.Equal(["LocalStorage"], Directory.GetDirectories(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public async Task ASaveCreatesFoldersReplacesTheFileAndKeepsItWhenSerialisingFails()
    {
        var storage = Open();
        await storage.SaveAsync("deep/note", new Note(new string('x', 500)));
        await storage.SaveAsync("deep/../deep/note", new Note("short"));
        // A bare number makes the save throw, and the earlier note must survive it, so the target
        // can't be emptied before serialising succeeds.
        await Assert.ThrowsAnyAsync<JsonException>(() => storage.SaveAsync("deep/note", 5));

        Assert.Equal(new Note("short"), await storage.GetAsync<Note>("deep/note"));
        // The first note had 500 characters, so a length of at most 100 proves that the old
        // content was replaced, not partly overwritten.
        Assert.InRange(new FileInfo(Path.Combine(_folder, "LocalStorage/deep/note")).Length, 1, 100);
        Assert.Null(storage.Get<Note>("never"));

        storage.Save("deep/other", new Note("sync"));
        if (!OperatingSystem.IsWindows())
        {
            foreach (var file in new[] { "deep/note", "deep/other" })
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(Path.Combine(_folder, "LocalStorage", file))
                );
            foreach (var folder in new[] { "", "deep" })
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                    File.GetUnixFileMode(Path.Combine(_folder, "LocalStorage", folder))
                );
        }
    }

    [Fact]
    public void ExpiriesAndAgesSurviveInTheManifestAndAreComparedStrictly()
    {
        var first = Open();
        first.Save("brief", new Note("a"), TimeSpan.FromSeconds(10));
        first.Save("lasting", new Note("b"));
        first.SaveManifest();
        var storage = Open();

        (bool, bool) AfterASweep(int seconds)
        {
            _time.Advance(TimeSpan.FromSeconds(seconds));
            storage.DeleteAllExpiredFiles();
            storage.DeleteFilesOlderThan(TimeSpan.FromSeconds(11));
            return (storage.Get<Note>("brief") is not null, storage.Get<Note>("lasting") is not null);
        }

        // The sweeps happen at 10, 11 and 12 seconds. At 10 the ten-second expiry is only reached,
        // not passed; at 11 "brief" goes, while an age of exactly 11 is still allowed; at 12
        // "lasting" goes too.
        Assert.Equal([(true, true), (false, true), (false, false)], [AfterASweep(10), AfterASweep(1), AfterASweep(1)]);
    }

    private LocalStorageService Open() => new(_folder, _time);

    public sealed record Note(string Text);
}
