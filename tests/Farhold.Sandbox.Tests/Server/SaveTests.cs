/*
 * Checks what survives on disk when the server stops, crashes or finds damaged files. Every test
 * has its own temporary folder, in which the world and the accounts are separate documents. A rig
 * that is disposed saves, whereas a restart with a crash keeps just what had been written before.
 * Tests with two rigs must therefore dispose the first before they tamper with the files or open
 * the second.
 */
namespace Farhold.Sandbox.Tests.Server;

public sealed class SaveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("farhold-");

    private string SavePath => Path.Combine(_folder.FullName, "world.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void ACrashLosesOnlyTheLastSecondsAndAHalfWrittenSaveHarmsNothing()
    {
        using var rig = new SandboxRig(dataFolder: _folder.FullName);
        var player = rig.Join(hero => hero.Gold(100).Gear(ItemSlot.Head));
        // Long enough for the 100 gold to reach the disk; the 200 set next has no such time and is
        // lost in the crash.
        rig.Wait(4);
        rig.Arrange(hero => hero.Gold(200));
        // Imitates a write that was cut short. The restart has to load the finished document and
        // not this one.
        File.WriteAllText(SavePath + ".new", """{"Starts":1,"Her""");

        rig.Server.Restart(crash: true);
        player.LogIn();

        Assert.Equal(100, player.Gold);
        // Creates gear after the reload, to show that new ids do not collide with those that came
        // from the save.
        rig.Arrange(hero => hero.Outfitted());
        Assert.Distinct(
            rig.Server.Realm.State.Heroes.SelectMany(hero => hero.Equipped.Concat(hero.Bag.Items))
                .Select(item => item.UniqueId)
        );
    }

    [Fact]
    public void ACrashNeverUndoesWhatWasPaidFor()
    {
        using var rig = new SandboxRig(dataFolder: _folder.FullName);
        var player = rig.Join(hero => hero.Gold(1000));
        var skill = player.Hero.Rotation[0];
        rig.Wait(1);

        // No time passes between the answer and the crash, so the new rank must be on disk without
        // waiting for a periodic save.
        player.Ok(player.Client.HeroSkillProvider.Controller.LearnOrUpgradeSkill(skill));
        rig.Server.Restart(crash: true);

        Assert.Equal(2, player.Hero.SkillRanks[skill]);
    }

    [Fact]
    public void UnreadableAccountsAreSetAsideBesideEarlierOnesAndReported()
    {
        var path = Path.Combine(_folder.FullName, "cloud.json");
        // Occupies the first name for set-aside files, so the damaged document must go to the next
        // one, ending in 2, and leave this text alone.
        File.WriteAllText(path + ".unreadable", "earlier");
        File.WriteAllText(path, "{");

        using var rig = new SandboxRig(dataFolder: _folder.FullName);

        Assert.Equal("earlier", File.ReadAllText(path + ".unreadable"));
        Assert.Contains("cloud.json.unreadable2", Assert.Single(rig.Log));
        rig.Log.Clear();
    }

    [Fact]
    public void ANewAccountDoesNotInheritAHeroWhenTheAccountsAreLost()
    {
        string lostId;
        using (var first = new SandboxRig(dataFolder: _folder.FullName))
        {
            lostId = first.Join().PlayerId;
        }

        // The copy must go too, or the accounts would be restored from it. The world stays, and
        // with it a hero whose account no longer exists.
        File.Delete(Path.Combine(_folder.FullName, "cloud.json"));
        File.Delete(Path.Combine(_folder.FullName, "cloud.json.good"));
        using var second = new SandboxRig(dataFolder: _folder.FullName);
        second.Wait(1);

        Assert.NotEqual(lostId, second.Join().PlayerId);
        // The ownerless hero is kept and the newcomer gets another, which makes two.
        Assert.Equal(2, second.Server.PlayerHeroes.Count());
    }

    [Fact]
    public void StoppingSavesForTheNextRun()
    {
        using (var first = new SandboxRig(dataFolder: _folder.FullName))
        {
            first.Join(hero => hero.Gems(12));
        }

        using var second = new SandboxRig(dataFolder: _folder.FullName);

        Assert.Equal(12, Assert.Single(second.Server.PlayerHeroes).Wallet.Gems);
        // One player hero and ten others; loading must not add a second set of bots to the saved
        // ones.
        Assert.Equal(11, second.Server.Realm.State.Heroes.Count);
    }

    /// <summary>
    /// The first document breaks off, while the others are well-formed JSON whose content is
    /// unusable, so parsing without an error is not enough to accept a save.
    /// </summary>
    [Theory]
    [InlineData("""{"Starts":1,"Her""")]
    [InlineData("null")]
    [InlineData("""{"Parties":null}""")]
    [InlineData("""{"Heroes":[{"Name":"Aldren","Class":77}]}""")]
    public void AnUnreadableSaveIsSetAsideAndReported(string save)
    {
        File.WriteAllText(SavePath, save);

        using var rig = new SandboxRig(dataFolder: _folder.FullName);
        rig.Join();

        Assert.Equal(save, File.ReadAllText(SavePath + ".unreadable"));
        Assert.Contains("world.json.unreadable", Assert.Single(rig.Log));
        rig.Log.Clear();
    }

    [Theory]
    [InlineData("world.json")]
    [InlineData("cloud.json")]
    public void ADamagedSaveGivesWayToTheCopyBeforeItsLastWriteAndIsLogged(string name)
    {
        string playerId;
        using (var first = new SandboxRig(dataFolder: _folder.FullName))
        {
            playerId = first.Join(hero => hero.Gold(300)).PlayerId;
            // Brings about a save during the run, so that the one made on disposal is not the
            // first and the copy before it already holds the 300 gold.
            first.Wait(4);
        }
        var path = Path.Combine(_folder.FullName, name);
        File.WriteAllText(path, "{\"Heroes\":[{\"Na");

        var told = new List<string>();
        using var second = new SandboxRig(options => options with { Tell = told.Add }, _folder.FullName);

        Assert.Contains($"{name}.unreadable", Assert.Single(second.Log));
        Assert.Contains("last good copy restored", second.Log[0]);
        // Restoring the copy goes to the log alone; the player is addressed when there was nothing
        // to restore, as the next test shows.
        Assert.Empty(told);
        Assert.Contains(playerId, second.Host.Cloud.PlayerIds);
        Assert.Equal(300, Assert.Single(second.Server.PlayerHeroes).Wallet.Gold);
        second.Log.Clear();
    }

    [Theory]
    [InlineData("world.json")]
    [InlineData("cloud.json")]
    public void OnlyASaveWithoutAGoodCopyStartsAfreshAndThePlayerIsToldSo(string name)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, name), "{ \"TokenKey\": 9a3f");

        var told = new List<string>();
        using var rig = new SandboxRig(options => options with { Tell = told.Add }, _folder.FullName);

        Assert.Contains("no good copy was left", Assert.Single(rig.Log));
        // The log must not quote the damaged document, since the text around the fault may belong
        // to the token key.
        Assert.DoesNotContain("9a3f", rig.Log[0]);
        Assert.Contains("start", Assert.Single(told));
        rig.Log.Clear();
    }
}
