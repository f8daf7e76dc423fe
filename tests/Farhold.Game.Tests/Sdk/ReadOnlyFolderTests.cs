/*
 * Plays the game with an SDK folder whose writes and deletes fail, and expects the game to go on
 * while each warning appears in the log just once.
 */
using Farhold.Game.Sdk.StandIns;
using Farhold.Sdk.Native;

namespace Farhold.Game.Tests.Sdk;

public sealed class ReadOnlyFolderTests
{
    [Fact]
    public void ASdkFolderThatCannotBeWrittenIsNewsOnceAndTheGamePlaysOn()
    {
        using var player = new Playtester();
        var folder = Path.Combine(player.App.DataFolder, SdkPlatform.FolderName);
        // Must be set before the game is entered, so that the SDK starts out with this storage.
        player.App.Slots.Set<ISdkStorage>(new Unwritable(new FolderStorage(folder)));
        player.Promise();
        player.EnterGame();

        // Leaves time for further write attempts, whose repeated warnings would break the last
        // check.
        player.Wait(90);

        var remarks = player.Host.Log.Where(entry => entry.Severity >= LogSeverity.Warning).ToList();
        Assert.All(remarks, entry => Assert.Null(entry.Exception));
        // Three spaces and "at" begin a stack trace line in .NET.
        Assert.All(remarks, entry => Assert.DoesNotContain("   at ", entry.Message));
        // Equal only if no message occurs twice.
        Assert.Equal(remarks.Select(entry => entry.Message).Distinct(), remarks.Select(entry => entry.Message));
    }

    /// <summary>A folder that the SDK may read but not change.</summary>
    private sealed class Unwritable(ISdkStorage folder) : ISdkStorage
    {
        public byte[]? Read(string name) => folder.Read(name);

        public void Write(string name, byte[] content) => throw new UnauthorizedAccessException("Read-only.");

        public void Delete(string name) => throw new UnauthorizedAccessException("Read-only.");
    }
}
