/*
 * Follows the idle cycle of search, fight and recovery as a client sees it, and what becomes of it
 * when the player drops out, the server restarts or the hero is away. Most tests join a fighting
 * hero, let the rig's clock run until a given event arrives, and compare the events received with
 * the server's state. Story reduces these events to a list of names, so their order can be
 * compared at a glance. Logs arrive packed and have to be unpacked before they are decoded.
 */
namespace Farhold.Sandbox.Tests.World;

public sealed class IdleLifeTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheCycleRunsInOrderAndTheSpoilsArriveBeforeTheirOutcome()
    {
        var player = _rig.Join(hero => hero.Fighting());
        var goldAtOutcome = 0;
        // Reads the wallet at the very moment the outcome arrives. Spoils sent after it would
        // leave the sum at less than the outcome's gold.
        player.Client.IdleGame.View.VisualEventReceived += sent =>
            goldAtOutcome += sent.Type.Value == IdleGameEventType.CombatOutcomeEvent ? player.Gold : 0;

        // The second search closes the first full cycle, so the list below runs from one search to
        // the next.
        _rig.Until(() => Story(player.IdleEvents).Count(step => step == "Search") == 2);

        Assert.Equal(
            ["Search", "Combat", "CombatLog", "CombatOutcomeEvent", "Recover", "IdleSmoothHpChangeEvent", "Search"],
            Story(player.IdleEvents)
        );
        // The current events start over with the scene; nothing of the finished fight remains
        // among them.
        Assert.Equal(["Search"], Story(player.Client.IdleGame.View.CurrentEvents.Select(current => current.ToDto())));
        Assert.Equal(player.Outcomes.Single().Gold, goldAtOutcome);
        var log = CombatLog.DtoFromByteArray(
            Compressor.Unpack(player.IdleEvents.Single(sent => sent.Type == IdleGameEventType.CombatLog).Data)
        );
        var outcome = player.IdleEvents.Single(sent => sent.Type == IdleGameEventType.CombatOutcomeEvent);
        // Timestamps in the log count tenths of a second from its start: 125 means 12.5 s. The
        // outcome is due at the last kill, give or take one beat of the server.
        Assert.Equal(
            log.StartTime.AddSeconds(log.UnitKills[^1].Timestamp / 10.0),
            outcome.Timestamp,
            Sandbox.Server.GameServer.Beat
        );
    }

    [Fact]
    public void TheSummaryNamesAnEnemyStillStandingUntilTheLastHasFallen()
    {
        var player = _rig.Join(hero => hero.Level(6).Outfitted().Fighting());
        _rig.Until(() => Story(player.IdleEvents).Contains("Recover"));

        // Starts at the log, so texts from the search and from the opening of the fight are left
        // out.
        var fight = player.IdleEvents.SkipWhile(sent => sent.Type != IdleGameEventType.CombatLog).ToList();
        var log = CombatLog.DtoFromByteArray(Compressor.Unpack(fight[0].Data));
        var said = fight
            .TakeWhile(sent => sent.Type != IdleGameEventType.IdleGameSceneChangeEvent)
            .Where(sent => sent.Type == IdleGameEventType.IdleTextEvent)
            .ToList();
        var foes = log.UnitSpawns.Where(unit => unit.Team == 2).ToList();
        var fallen = log.UnitKills.Select(kill => kill.UnitId).ToList();
        // For each kill, names the first foe in spawn order that has not fallen yet. With foes A
        // and B killed in the order B, A, the texts are "Fighting A" and then "Victory!".
        Assert.Equal(
            fallen
                .Select((_, index) => foes.FirstOrDefault(foe => !fallen[..(index + 1)].Contains(foe.UnitId)))
                .Select(foe => foe is null ? "Victory!" : $"Fighting {foe.Name}"),
            said.Select(sent => IdleTextEvent.DtoFromByteArray(sent.Data).Text)
        );
        // Pairs each text with the kill that caused it and compares their times, again within one
        // beat.
        Assert.All(
            said.Zip(log.UnitKills),
            pair =>
                Assert.Equal(
                    log.StartTime.AddSeconds(pair.Second.Timestamp / 10.0),
                    pair.First.Timestamp,
                    Sandbox.Server.GameServer.Beat
                )
        );
    }

    [Fact]
    public void AfterADropTheSameFightIsSentAgainAndPaysOnce()
    {
        var player = _rig.Join(hero => hero.Fighting());
        _rig.Until(() => Story(player.IdleEvents).Contains("CombatLog"));
        // The wait ends as soon as the log has come, so it is the latest event at this point.
        var log = player.IdleEvents[^1].Data;

        _rig.Server.DropConnections();
        _rig.Wait(1);
        // Cleared between the drop and the login, so that what follows holds only what the server
        // sends again.
        player.IdleEvents.Clear();
        player.LogIn();

        Assert.Equal(["Combat", "CombatLog"], Story(player.IdleEvents));
        Assert.Equal(log, player.IdleEvents[^1].Data);
        // A history that starts now means that the short gap was not treated as an absence.
        Assert.Equal(_rig.Now, player.Ok(player.Client.IdleGame.Controller.GetHistory()).FromTime.Value);
        _rig.Until(() => Story(player.IdleEvents).Contains("Recover"));
        // The hero started without gold, so the wallet equals the single outcome only if the fight
        // was paid once.
        Assert.Equal(player.Outcomes.Single().Gold, player.Gold);
    }

    // Minimised for long, the game reconnects as it comes back, before the sandbox has sent what it held meanwhile.
    [Theory]
    [InlineData(IdleGameScene.Combat, new[] { "Combat", "CombatLog", "CombatOutcomeEvent" })]
    [InlineData(IdleGameScene.Recover, new[] { "CombatOutcomeEvent", "Recover", "IdleSmoothHpChangeEvent" })]
    public void AnOutcomeHeldWhileNobodyWatchedIsToldOnceAfterAReconnect(IdleGameScene scene, string[] story)
    {
        var player = _rig.Join(hero => hero.Level(10).Outfitted().Fighting());
        var stage = _rig.Server.Realm.Idle.StageOf(player.Hero);
        bool IsOutcome(IdleGameEventDto sent) => sent.Type == IdleGameEventType.CombatOutcomeEvent;
        _rig.Server.IsUnwatched = true;
        // Waits on the server's side, because the client gets nothing while unwatched. The outcome
        // may still be held when the scene is Combat or already Recover, and the two cases expect
        // different stories.
        _rig.Until(() => stage.Scene == scene && stage.Unsent.Any(IsOutcome));
        var outcome = stage.Unsent.Single(IsOutcome);

        // Events are cleared after the drop and before the login, so each story begins with the
        // new connection.
        void Reconnect()
        {
            _rig.Server.DropConnections();
            player.IdleEvents.Clear();
            player.LogIn();
        }

        Reconnect();
        Assert.Equal(story, Story(player.IdleEvents));
        // The held outcome has to arrive with its data unchanged, not drawn up anew.
        Assert.Equal(outcome.Data, player.IdleEvents.Single(IsOutcome).Data);
        Reconnect();
        // A second reconnect repeats the running scene but not the outcome, which counts as told
        // after the first.
        Assert.Equal(story.Where(step => step != "CombatOutcomeEvent"), Story(player.IdleEvents));
    }

    [Fact]
    public void AChallengeOutlivesARestartAndIsHeardOfWithItsPrizeAndItsQuest()
    {
        var player = _rig.Join(hero => hero.Level(10).Outfitted().Quest("greyfang"));
        var encounter = new Encounter("poi_old_greyfang", EncounterType.Boss, [new("old_greyfang", 4)])
        {
            Prize = new([ItemCatalog.Create("dunetoken", 2)], [new(CurrencyType.Gem, 7)]),
        };
        _rig.Arrange(hero => hero.Realm.Idle.Challenge(hero.Hero, encounter));
        // A hero can have one challenge at a time; a second is refused and leaves the first in
        // place.
        Assert.Throws<Refusal>(() => _rig.Server.Realm.Idle.Challenge(player.Hero, encounter));

        _rig.Server.Restart();
        List<(string, bool)> heard = [];
        // Subscribed after the restart and before the login, through the realm the server holds at
        // that moment, so the end of the fight cannot be missed.
        _rig.Server.Realm.Idle.ChallengeEnded += (_, ended, fight) => heard.Add((ended.Id, fight.Won));
        player.LogIn();
        Assert.Equal(EncounterType.Boss, player.Client.IdleGame.View.UpcomingEventData.Value!.Type.Value);
        _rig.Until(() => player.Outcomes.Any());

        Assert.Equal([("poi_old_greyfang", true)], heard);
        // The prize arrives in full, 7 gems and 2 tokens, and the victory also completes the quest
        // given at the start.
        Assert.Equal(
            (7, 2, QuestStatus.Completed),
            (player.Gems, player.Hero.Bag.Count("dunetoken"), player.Hero.Quests[0].Status)
        );
        Assert.Null(player.Client.IdleGame.View.UpcomingEventData.Value);
    }

    // The spoils of a won fight stay on screen until the end of the search after the breather.
    [Fact]
    public void AChallengeAskedForDuringTheBreatherAfterAVictoryWaitsForItsEnd()
    {
        var player = _rig.Join(hero => hero.Level(10).Outfitted().Fighting());
        _rig.Until(() => Story(player.IdleEvents).Contains("Recover"));
        // The wait stopped at the first Recover, so the latest scene change is the start of the
        // breather.
        var breather = player.IdleEvents.Last(sent => sent.Type == IdleGameEventType.IdleGameSceneChangeEvent);
        Assert.Contains("CombatOutcomeEvent", Story(player.IdleEvents));

        var boss = new Encounter("poi_old_greyfang", EncounterType.Boss, [new("old_greyfang", 4)]);
        _rig.Arrange(hero => hero.Realm.Idle.Challenge(hero.Hero, boss));
        // Skips ahead to the breather, because the search before the first fight would otherwise
        // satisfy the condition at once.
        _rig.Until(() => Story(player.IdleEvents.SkipWhile(sent => sent != breather)).Contains("Search"));

        var search = player.IdleEvents.Last(sent => sent.Type == IdleGameEventType.IdleGameSceneChangeEvent);
        // The breather has to last its full length even with a challenge waiting; one beat is
        // allowed for the server's rhythm.
        Assert.True(
            search.Timestamp >= breather.Timestamp + Pace.Recover - Sandbox.Server.GameServer.Beat,
            $"The search began {(search.Timestamp - breather.Timestamp).TotalSeconds} s into the breather."
        );
    }

    [Fact]
    public void ADeathInTheRiftTakesAScrollAndWithoutOneCastsTheHeroOut()
    {
        var player = _rig.Join(hero => hero.Near("poi_stillgate").Item(ItemCatalog.ResurrectionScroll).Fighting());
        // The same object is read after both deaths, since the client updates its values in place.
        var death = player.Client.Hero.View.LastDeathInfo.Value!;

        _rig.Until(() => player.Outcomes.Any());
        // The first death uses up the scroll and leaves the hero in the rift, so no timeless zone
        // is recorded yet.
        Assert.Equal(
            (ItemCatalog.ResurrectionScroll, false),
            (player.Outcomes.Single().UsedConumableId, death.LastDeathZoneIsTimeless.Value)
        );
        Assert.Empty(player.Items);

        _rig.Until(() => player.Outcomes.Count() == 2);
        // Without a scroll the second death moves the hero to the respawn point, with no waiting
        // time: the respawn is due at the present moment.
        Assert.Equal(
            (_rig.Now, true, Zones.Respawn),
            (death.LastDeathRespawn.Value, death.LastDeathZoneIsTimeless.Value, player.Position)
        );
        Assert.Equal(1, player.Client.Zone.View.CurrentArea.Value);
    }

    [Fact]
    public void AnAbsenceEarnsAboutWhatWatchingWould()
    {
        var absence = TimeSpan.FromMinutes(20);
        var watcher = _rig.Join(hero => hero.Level(12).Outfitted().Near("poi_bazaar").Fighting());
        _rig.Wait(absence.TotalSeconds);

        // The second hero is arranged like the first, but the same twenty minutes are reckoned as
        // an absence instead of being played.
        var absentee = _rig.Join(
            hero => hero.Level(12).Outfitted().Near("poi_bazaar").Fighting().AwayFor(absence),
            "Brisa"
        );

        // A quarter either way is allowed, since the two heroes do not meet the same fights.
        Assert.InRange(absentee.Gold, watcher.Gold * 0.75, watcher.Gold * 1.25);
    }

    [Fact]
    public void AMonthAwayIsReportedOnceAndOverfillsNothing()
    {
        // Taken before the player joins, so it is the exact moment from which the report has to
        // start.
        var departure = _rig.Now.AddDays(-30);
        var player = _rig.Join(hero => hero.Quest("lightreach2").Fighting().AwayFor(TimeSpan.FromDays(30)));
        var idle = player.Client.IdleGame.Controller;

        var history = player.Ok(idle.GetHistory()).ToDto();

        Assert.Equal((departure, player.Gold), (history.FromTime, history.Gold));
        // Thirty days are 2,592,000 s, so this range means one kill in roughly 9 to 26 s.
        Assert.InRange(history.Kills, 100_000, 300_000);
        // Finds are summed by rarity and type, so no pair may appear twice in the report.
        Assert.Distinct(history.ItemCount.Select(entry => (entry.Rarity, entry.ItemType)));
        // A month of finds fills the equipment part of the bag exactly to its capacity and not
        // beyond.
        Assert.Equal(
            player.Hero.Bag.Capacity[InventoryItemCategory.Equipment],
            player.Items.Count(item => item.GearInfo is not null)
        );
        Assert.InRange(player.Hero.Level, 5, 11);
        Assert.Equal(QuestStatus.Completed, player.Hero.Quests[0].Status);
        // Asking again gives a period that starts now: the first answer has used up the report.
        Assert.Equal(_rig.Now, player.Ok(idle.GetHistory()).FromTime.Value);
    }

    // The scenes by name and the other events by type, without the texts and hit points that open every scene.
    private static List<string> Story(IEnumerable<IdleGameEventDto> events) =>
        [
            .. events
                .Where(sent =>
                    sent.Type is not (IdleGameEventType.IdleTextEvent or IdleGameEventType.IdleHpChangeEvent)
                )
                .Select(sent =>
                    sent.Type == IdleGameEventType.IdleGameSceneChangeEvent
                        ? $"{IdleGameSceneChangeEvent.DtoFromByteArray(sent.Data).Scene}"
                        : $"{sent.Type}"
                ),
        ];
}
