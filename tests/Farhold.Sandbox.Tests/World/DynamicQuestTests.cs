/*
 * Checks which dynamic quests are offered, to whom and when. The first test works on the quest
 * tables alone, with bare heroes and no server traffic. The others join a player near a giver and
 * watch the client's quest book while the rig's clock runs. Progress is written straight into the
 * hero's state, so no quest has to be played through before it is claimed.
 */
namespace Farhold.Sandbox.Tests.World;

public sealed class DynamicQuestTests : IDisposable
{
    /// <summary>
    /// Bots are turned off, so the joined players are the only heroes in the sandbox.
    /// </summary>
    private readonly SandboxRig _rig = new(options => options with { Bots = 0 });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AtEveryLevelSomeGiverHasWorkAndTheWorkLeadsToTheTowersTheFerryAndTheBosses()
    {
        // Offers of all levels are gathered here, since the check of destinations below holds for
        // the whole range and not for a single level.
        List<DynamicOffer> all = [];
        for (var level = 2; level <= Levels.Max; level++)
        {
            var hero = new Hero { Level = level, IsNovice = false };
            var offers = DynamicQuestTables
                .Offers.Where(entry => DynamicQuests.Admits(entry, hero))
                .SelectMany(entry =>
                    Enumerable.Range(0, 3).SelectMany(difficulty => DynamicQuests.Candidates(hero, entry, difficulty))
                )
                .ToList();
            Assert.True(offers.Count > 0, $"Nothing for level {level}.");
            Assert.All(
                offers,
                offer => Assert.NotEmpty(DynamicQuests.ToQuest(Named(offer)).Describe(hero, null).Title)
            );
            all.AddRange(offers);
        }

        var bosses = Lairs.All.Where(lair => lair.Place.ZoneId == Geography.MainZone).Select(lair => lair.Place.PoiId);
        // Targets of kill quests are left out, so the set holds the places that the other types
        // lead to.
        var destinations = all.Where(offer => offer.Type != QuestType.Kill).Select(offer => offer.Target).ToHashSet();
        Assert.Superset(
            new HashSet<string> { "poi_watchtower", "poi_frozen_spire", "poi_gullwing_dock" },
            destinations
        );
        // The first argument is the required part: each boss lair of the main zone has to be among
        // the destinations, which may hold more.
        Assert.Superset(bosses.ToHashSet(), destinations);

        // Candidates get an id and a giver here before they are turned into a quest and described.
        static DynamicOffer Named(DynamicOffer offer)
        {
            (offer.QuestId, offer.Giver) = ("dynamic_1", "poi_reeve");
            return offer;
        }
    }

    [Fact]
    public void AGiverOffersTheNextAtTheClaimAndRestsAfterAQuestIsGivenUp()
    {
        var player = _rig.Join(hero => hero.Level(5).Near("poi_reeve").Fighting(false));
        var (book, quests) = (player.Client.QuestBook.View, player.Client.QuestBook.Controller);
        QuestState? Offer() =>
            book.AvailableQuests.FirstOrDefault(quest => quest.IsDynamic.Value && quest.SourcePoi.Value == "poi_reeve");

        _rig.Until(() => Offer() is not null, seconds: 5);
        var first = Offer()!.ToDto();
        Assert.True(first.ExpireTime > 0 && first.Difficulty != QuestDifficulty.Unknown);
        Assert.Contains(player.Client.Pois.View.Pois, point => point.Poi.Value!.PoiId.Value == "poi_reeve");
        player.Ok(quests.AcceptQuest(first.Id));
        // The accepted quest leaves the offers, and its giver puts nothing in its place while it
        // is under way.
        Assert.Null(Offer());

        // The count is set along with the status, to the amount the first target asks for, so the
        // state matches a quest that was really finished.
        _rig.Arrange(hero =>
            hero.With(state =>
                (state.Quests[0].Status, state.Quests[0].Count) = (QuestStatus.Completed, first.Targets[0].Amount)
            )
        );
        var gold = player.Gold;
        player.Ok(quests.ClaimQuest(first.Id));
        Assert.True(player.Gold > gold);
        // No time passes between the claim and this check beyond the wait for the answer, so the
        // next offer has to come with the claim itself.
        var next = Assert.IsType<QuestState>(Offer()).Id.Value;
        Assert.NotEqual(first.Id, next);

        player.Ok(quests.AcceptQuest(next));
        player.Ok(quests.AbandonQuest(next));
        // The giver's rest is pinned from both sides: nothing after 100 s, and an offer within the
        // 30 s that follow.
        _rig.Wait(100);
        Assert.Null(Offer());
        _rig.Until(() => Offer() is not null, seconds: 30);
    }

    [Fact]
    public void AnOfferLapsesKeepsThroughARestartAndIsNeverMadeToANoviceOrForAnUnvisitedArea()
    {
        var player = _rig.Join(hero => hero.Level(8).Near("poi_fen").Fighting(false));
        var book = player.Client.QuestBook.View;
        string[] Offers() =>
            [.. book.AvailableQuests.Where(quest => quest.IsDynamic.Value).Select(quest => quest.SourcePoi.Value!)];

        _rig.Until(() => Offers().Contains("poi_fen"), seconds: 5);
        // The caravan's giver stays silent for this hero, who has been placed near the fen.
        Assert.DoesNotContain("poi_caravan", Offers());
        var offered = book.AvailableQuests.Single(quest => quest.SourcePoi.Value == "poi_fen").Id.Value;

        _rig.Server.Restart(crash: false);
        player.LogIn();
        // The same id has to come back after the restart; a new offer from the same giver would
        // not do.
        Assert.Contains(book.AvailableQuests, quest => quest.Id.Value == offered);

        // One jump of 31 minutes carries the clock past the offer's end. The old id has to vanish
        // within 5 s, and a new offer may take up to 150 s more.
        _rig.Pump.Time.Advance(TimeSpan.FromMinutes(31));
        _rig.Until(() => book.AvailableQuests.All(quest => quest.Id.Value != offered), seconds: 5);
        _rig.Until(() => Offers().Contains("poi_fen"), seconds: 150);

        var novice = _rig.Connect();
        novice.LogIn();
        novice.Ok(novice.Client.Player.Controller.CreateHero("Tamsin", HeroClass.Savage));
        // The hero is lifted to level 4 beside a giver but keeps the state of a novice, so a low
        // level cannot be what holds the offers back.
        _rig.Arrange(hero => hero.Near("poi_warden").With(state => state.Level = 4), "Tamsin");
        _rig.Wait(130);
        Assert.DoesNotContain(novice.Client.QuestBook.View.AvailableQuests, quest => quest.IsDynamic.Value);
    }

    [Fact]
    public void AGiverWithAChapterOfTheStoryOnOfferOrUnderWayOffersNothingElseUntilItIsClaimed()
    {
        var player = _rig.Join(hero => hero.Level(8).Claimed("into_the_fen").Near("poi_fen").Fighting(false));
        var (book, quests) = (player.Client.QuestBook.View, player.Client.QuestBook.Controller);
        bool IsOffering() =>
            book.AvailableQuests.Any(quest => quest.IsDynamic.Value && quest.SourcePoi.Value == "poi_fen");

        // Five seconds are enough for an offer in the other tests, so its absence here is due to
        // the story chapter.
        _rig.Wait(5);
        Assert.False(IsOffering());
        player.Ok(quests.AcceptQuest(Story.Get("lanterns").Key));
        // This wait outlasts the 130 s within which a resting giver offers again, so the silence
        // is more than a rest.
        _rig.Wait(150);
        Assert.False(IsOffering());

        _rig.Arrange(hero =>
            hero.With(state => (state.Quests[0].Status, state.Quests[0].Count) = (QuestStatus.Completed, 8))
        );
        player.Ok(quests.ClaimQuest(Story.Get("lanterns").Key));
        // The claim lifts the bar at once, without any further wait.
        Assert.True(IsOffering());
    }
}
