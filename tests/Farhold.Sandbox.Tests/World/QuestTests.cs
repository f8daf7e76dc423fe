/*
 * Follows quests from offer to claim: the opening tutorial, the rules on order and place,
 * gathering, expiry, and the consistency of the story data. Requests go through the client's quest
 * book controller, and results are read from its view or from the server's hero. Most tests jump
 * to a situation with Join or Arrange, while the tutorial test creates its hero as a client would
 * and plays the steps in order. There each step depends on the one before, since a claim is what
 * brings the next offer.
 */
namespace Farhold.Sandbox.Tests.World;

public sealed class QuestTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(HeroClass.Savage)]
    [InlineData(HeroClass.NightHunter)]
    [InlineData(HeroClass.FlameWeaver)]
    public void TheStartIsLaidOutForTheTutorial(HeroClass heroClass)
    {
        // Connect, LogIn and CreateHero take the place of Join, so the hero begins with what
        // creation gives it and nothing arranged.
        var player = _rig.Connect();
        player.LogIn();
        player.Ok(player.Client.Player.Controller.CreateHero("Aldren", heroClass));
        var (book, quests) = (player.Client.QuestBook.View, player.Client.QuestBook.Controller);
        // Assert.Single makes this a check as well: it fails when the place offers no quest or
        // more than one.
        Guid OnlyOffer(string poiId) =>
            Assert.Single(book.AvailableQuests, quest => quest.SourcePoi.Value == poiId).Id.Value;

        // An idle minute must bring no fight, and the tap that follows is declined because the
        // hero has not yet walked to the place.
        _rig.Wait(60);
        Assert.Empty(player.Outcomes);
        Assert.Equal(["poi_ftue1", "poi_ftue2"], PoiIds(player).Take(2));
        Assert.False(player.Ok(player.Tap("poi_ftue1")).Success.Value);

        Assert.Equal([0, 0], player.Visit("poi_ftue1"));
        player.Ok(quests.AcceptQuest(OnlyOffer("poi_ftue1")));
        Assert.DoesNotContain("poi_ftue1", PoiIds(player));
        player.Visit("poi_ftue2");
        // The first quest is claimable on reaching its receiver. Index 0 is enough throughout,
        // because the hero holds one quest at a time here.
        player.Ok(quests.ClaimQuest(book.CurrentQuests[0].Id.Value));
        player.Ok(quests.AcceptQuest(OnlyOffer("poi_ftue2")));
        Assert.Equal("lightreach2", book.CurrentQuests[0].QuestId.Value);
        // No request is sent while waiting: the quest completes through what the hero does by
        // itself.
        _rig.Until(() => book.CurrentQuests[0].QuestStatus.Value == QuestStatus.Completed, seconds: 60);

        // However long the player dawdles, nothing may open a popup.
        _rig.Wait(300);
        player.Visit("poi_ftue2");
        player.Ok(quests.ClaimQuest(book.CurrentQuests[0].Id.Value));
        player.Ok(quests.AcceptQuest(OnlyOffer("poi_ftue2")));
        Assert.Equal("Hale's Old Sword", player.Items[0].Name);
        player.Ok(player.Client.Equipment.Controller.EquipItem(player.Items[0].UniqueId));
        // The fights so far must all be won and report no experience, since a level gained here
        // would interrupt the tutorial.
        Assert.All(player.Outcomes, outcome => Assert.True(outcome is { Winner: true, Xp: 0 }));
        Assert.Equal((1, "The Farmstead"), (player.Hero.Level, Habitats.Of(player.Hero).Name));

        // The bar moves with each reward, and what the fights taught waits for the level that it would bring.
        Assert.Equal(20 + 50, player.Client.Hero.View.LevelData.Value!.CurrentXp.Value);
        // The held amount alone would be enough to leave level 1, yet the hero was still level 1
        // just above.
        Assert.InRange(player.Hero.HeldXp, Levels.XpToLeave(1), int.MaxValue);

        // The lessons are over, also for a hero who never follows the wolves.
        _rig.Until(() => player.Hero.Level >= 2, seconds: 60);
        // The held experience must be spent in full on release, and later fights must report
        // experience of their own again.
        Assert.Equal(0, player.Hero.HeldXp);
        _rig.Until(() => player.Outcomes.Any(outcome => outcome.Xp > 0), seconds: 60);
    }

    [Fact]
    public void AHeroWhoSkipsTheFirstQuestsLevelsUpOnceItLeavesTheValley()
    {
        var player = _rig.Connect();
        player.LogIn();
        player.Ok(player.Client.Player.Controller.CreateHero("Aldren", HeroClass.Savage));

        // Place matters here, not quest progress: away from the start, experience counts at once
        // even though no quest was ever accepted.
        _rig.Arrange(hero => hero.At(Sites.FenHut));
        player.Hero.GainXp(Levels.XpToLeave(1));

        Assert.Equal(2, player.Hero.Level);
    }

    [Fact]
    public void QuestsAreTakenAndClaimedOnlyInTheirTurnAndAtTheirPlace()
    {
        var player = _rig.Join();
        var (quests, first) = (player.Client.QuestBook.Controller, Story.All[0].Key);

        // The hero stands at the spawn, so distance is what refuses this quest. Once near the
        // giver the same key is accepted, while the second quest stays closed until the first is
        // claimed.
        Assert.Equal("You are too far from Scout Wren.", player.Refused(quests.AcceptQuest(first)));
        _rig.Arrange(hero => hero.Near("poi_ftue1"));
        Assert.Equal("That quest is not on offer.", player.Refused(quests.AcceptQuest(Story.All[1].Key)));
        player.Ok(quests.AcceptQuest(first));
        Assert.Equal("That quest is not finished yet.", player.Refused(quests.ClaimQuest(first)));

        player.Visit("poi_ftue2");
        player.Ok(quests.ClaimQuest(first));

        // A repeated claim finds the quest gone from the book, so its reward cannot be collected
        // twice.
        Assert.Equal("That quest is not in your quest book.", player.Refused(quests.ClaimQuest(first)));
        Assert.DoesNotContain("poi_ftue1", PoiIds(player));
    }

    [Fact]
    public void GatheredItemsStopAtTheAmountAndLeaveWithTheQuest()
    {
        var player = _rig.Join(hero => hero.Level(4).Outfitted().Near("poi_warden").Quest("bitter_brew").Fighting());
        var quest = player.Client.QuestBook.View.CurrentQuests[0];

        _rig.Until(() => quest.QuestStatus.Value == QuestStatus.Completed, seconds: 300);
        // The hero goes on fighting for 40 seconds after completion, which gives surplus flowers a
        // chance to drop. Both the counter and the bag must stay at 4.
        _rig.Wait(40);
        Assert.Equal((4, 4), (quest.Targets[0].State.Value, player.Hero.Bag.Count("flower")));

        player.Ok(player.Client.QuestBook.Controller.AbandonQuest(quest.Id.Value));
        Assert.DoesNotContain(player.Items, item => item.QuestInfo is not null);
        Assert.Contains(player.Client.QuestBook.View.AvailableQuests, offer => offer.QuestId.Value == "bitter_brew");
    }

    [Fact]
    public void ABountyExpiresLingersAndIsOfferedAgain()
    {
        var player = _rig.Join(hero => hero.Quest("boar_bounty"));
        var book = player.Client.QuestBook.View;

        // Expiry has two stages. The bounty must have expired after 121 minutes but still be in
        // the book, and must have left it after 10 more. The short Until after each jump lets the
        // server act on the new time.
        _rig.Pump.Time.Advance(TimeSpan.FromMinutes(121));
        _rig.Until(() => book.CurrentQuests[0].QuestStatus.Value == QuestStatus.Expired, seconds: 1);
        _rig.Pump.Time.Advance(TimeSpan.FromMinutes(10));
        _rig.Until(() => book.CurrentQuests.Count == 0, seconds: 1);

        Assert.Contains(book.AvailableQuests, offer => offer.QuestId.Value == "boar_bounty");
    }

    [Fact]
    public void EveryQuestCanBeFinishedWhereItSendsTheHero()
    {
        // Checks the story table without playing it: a quest needs grounds to be done on, a
        // receiver that is a quest place, and a predecessor of no higher level. Describe must also
        // cope with a blank hero and a null second argument.
        Assert.All(
            Story.All,
            quest =>
            {
                Assert.NotEmpty(quest.Goal.Grounds);
                Assert.Equal(PointOfInterestType.Quest, Places.Get(quest.Receiver).Type);
                Assert.True(quest.After is null || Story.Get(quest.After).Level <= quest.Level);
                Assert.NotEmpty(quest.Describe(new Hero(), null).ToByteArray());
            }
        );
    }

    /// <summary>
    /// Keeps the order of the client's list, which the tutorial test relies on when it compares the
    /// first two ids.
    /// </summary>
    private static IEnumerable<string?> PoiIds(TestPlayer player) =>
        player.Client.Pois.View.Pois.Select(point => point.Poi.Value!.PoiId.Value);
}
