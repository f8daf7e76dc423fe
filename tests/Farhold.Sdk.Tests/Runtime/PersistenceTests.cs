/*
 * Tests what is kept on disk, with real files: first the SDK's folder storage, then the cloud's
 * account file. xUnit builds a new instance for each test, so each gets its own temporary folder,
 * which Dispose removes. A restart of the cloud is played by creating another service on the same
 * folder.
 */
namespace Farhold.Sdk.Tests.Runtime;

public sealed class PersistenceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("farhold-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Files_are_replaced_whole_and_only_their_owner_can_read_them()
    {
        var path = Path.Combine(_folder, "analytics.bin");
        // Longer than the new content, so a write over the old bytes would leave a tail behind.
        File.WriteAllText(path, "old and longer");
        File.WriteAllText(path + ".new", "left by a kill");

        var storage = new FolderStorage(_folder);
        storage.Write("analytics.bin", [1, 2]);

        Assert.Equal([1, 2], storage.Read("analytics.bin"));
        // The leftover ".new" file is gone, and a ".good" file stands beside the main one; Delete
        // has to remove both.
        Assert.Equal([path, path + ".good"], Directory.GetFiles(_folder).Order());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        storage.Delete("analytics.bin");
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void The_cloud_keeps_every_account_file_that_it_could_not_read()
    {
        // "null" is well-formed JSON that yields no object, so it fails differently from the
        // broken "{".
        string[] damaged = ["{", "null"];
        foreach (var content in damaged)
        {
            File.WriteAllText(Path.Combine(_folder, "cloud.json"), content);
            var options = new CloudOptions(SdkRig.ClientId, SdkRig.Secret) { DataFolder = _folder };
            Assert.Empty(new CloudService(options, TimeProvider.System).PlayerIds);
        }

        // Both contents survive, so setting the second file aside did not overwrite the first.
        Assert.Equal(damaged, Directory.GetFiles(_folder).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void The_cloud_knows_its_players_and_their_tokens_after_a_restart()
    {
        var rig = new SdkRig();
        rig.Restart(StartCloud().CreateHandler());
        rig.Outcome<Session.ErrorCode>(rig.Session.RegisterPlayer);

        // Shares only the folder and the clock with the first service, so what it knows of players
        // and tokens was read from disk.
        var restarted = StartCloud();
        Assert.True(restarted.IsTokenValid(rig.PlayerId, rig.Session.GetAccessTokenString()));
        rig.Restart(restarted.CreateHandler());
        Assert.Null(rig.Outcome<Session.ErrorCode>(rig.Session.Restore));

        CloudService StartCloud() =>
            new(new CloudOptions(SdkRig.ClientId, SdkRig.Secret) { DataFolder = _folder }, rig.Clock);
    }
}
