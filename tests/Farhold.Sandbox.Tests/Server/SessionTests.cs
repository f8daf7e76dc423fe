/*
 * Checks the life of a connection: login, hero creation, pushed views, idle events, malformed
 * traffic and injected faults. Clients and raw transports reach the server through the rig's
 * network, and time advances when a test waits on the rig, so intervals can be asserted closely.
 * Requests normally travel through a client's controllers and their effects are read from its
 * views. A few tests call the handlers or a session directly, where a connection would be in the
 * way.
 */
using System.Reflection;
using Farhold.Sandbox.Server;

namespace Farhold.Sandbox.Tests.Server;

public sealed class SessionTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AHeroIsCreatedWalksFightsAndIsFoundAgainAfterADropAndARestart()
    {
        var player = _rig.Connect();
        var client = player.Client;
        player.LogIn();
        // Logged in but without a hero, which the view expresses as an empty id.
        Assert.Equal(
            (true, Guid.Empty),
            (client.Player.View.Authenticated.Value, client.Player.View.CurrentHero.Value)
        );

        player.Ok(client.Player.Controller.CreateHero("Aldren", HeroClass.NightHunter));
        Assert.Equal(player.Hero.Id, client.Player.View.CurrentHero.Value);
        Assert.Equal([1], client.Hero.View.ExploredAreas.Value);

        player.Visit("poi_ftue1");
        player.Ok(client.QuestBook.Controller.AcceptQuest(client.QuestBook.View.AvailableQuests[0].Id.Value));
        player.Ok(client.Hero.Controller.Move(Sites.FenHut.Center().ToMessage()));
        player.Arrive();
        Assert.Equal([1, 2], client.Hero.View.ExploredAreas.Value);
        Assert.Equal(2, client.Zone.View.CurrentArea.Value);
        // Waits for a fought outcome and some gold, so that the comparison covers values that have
        // moved since login.
        _rig.Until(() => player.Outcomes.Any() && player.Gold > 0);
        AssertViewsEqualTheServers(player);

        // In the first case the server lives on and just the connections go; in the second the
        // hero has to come back from the restarted server.
        foreach (var mishap in new Action[] { _rig.Server.DropConnections, () => _rig.Server.Restart() })
        {
            var gold = player.Gold;
            mishap();
            // Changes the hero while the client is cut off. What the client still holds is now out
            // of date, so the login has to bring the present state.
            player.Hero.Equipped.Clear();
            _rig.Wait(5);
            player.LogIn();
            // Not an exact match, because the hero may have earned more during the five seconds.
            Assert.True(player.Gold >= gold);
            AssertViewsEqualTheServers(player);
        }
    }

    [Fact]
    public void OnlyWhatChangedIsAnnouncedAndBeforeTheAnswer()
    {
        var player = _rig.Join(hero => hero.Near("poi_ftue2").Quest("lightreach1", QuestStatus.Completed));
        var level = player.Client.Hero.View.LevelData.Value!;
        // Collects the names in order of arrival. The quest book's change is noted as the answer,
        // so the final comparison proves order as well as content.
        List<string> heard = [];
        level.Level.ModifiedValue += _ => heard.Add("level");
        level.CurrentXp.ModifiedValue += _ => heard.Add("xp");
        player.Client.Wallet.View.StateModified += _ => heard.Add("wallet");
        player.Client.Inventory.View.StateModified += _ => heard.Add("inventory");
        player.Client.QuestBook.View.StateModified += _ => heard.Add("answer");

        // Nothing may be announced in these five seconds: the list is not cleared afterwards, so a
        // needless push would break the comparison below.
        _rig.Wait(5);
        player.Ok(player.Client.QuestBook.Controller.ClaimQuest(Story.All[0].Key));

        // The level and the inventory have listeners too, and their absence here shows that
        // unchanged views stay silent.
        Assert.Equal(["xp", "wallet", "answer"], heard);
    }

    [Fact]
    public void WhatChangesByItselfIsSentLessOftenWhileNobodyWatchesAndAtOnceWhenSomebodyLooksAgain()
    {
        var player = _rig.Join();
        // Nothing reports a change made behind the handlers' backs: only the regular refresh sends it.
        void Enrich() => player.Hero.Wallet.Gold += 10;

        Enrich();
        // While someone watches, a change made behind the handlers' backs arrives within 1.1
        // seconds.
        _rig.Wait(1.1);
        Assert.Equal(player.Hero.Wallet.Gold, player.Gold);

        _rig.Server.IsUnwatched = true;
        _rig.Wait(1.1);
        Enrich();
        // Since the switch, 1.1 seconds plus the refresh less 2 have passed, that is 0.9 short of
        // a full interval, so the gold must still be missing. The next two seconds reach 1.1
        // beyond it, and the refresh falls inside them.
        _rig.Wait(GameServer.UnwatchedRefresh.TotalSeconds - 2);
        Assert.NotEqual(player.Hero.Wallet.Gold, player.Gold);
        _rig.Until(() => player.Gold == player.Hero.Wallet.Gold, seconds: 2);

        Enrich();
        _rig.Server.IsUnwatched = false;
        // Being watched again cuts the long interval short: one beat has to be enough.
        _rig.Until(() => player.Gold == player.Hero.Wallet.Gold, seconds: GameServer.Beat.TotalSeconds);
    }

    [Fact]
    public void WhileNobodyWatchesWhatTheHeroDoesGoesOutWithTheRefreshAndNothingOfItIsLost()
    {
        var player = _rig.Join(hero => hero.Level(6).Outfitted().Fighting());
        var arrivals = new List<DateTime>();
        player.Client.IdleGame.View.VisualEventReceived += _ => arrivals.Add(_rig.Now);
        player.Client.Hero.View.StateModified += _ => arrivals.Add(_rig.Now);
        // Arrivals at the same instant count as one push. Arrivals at 0, 0, 5 and 11 seconds, for
        // instance, give gaps of 5 and 6.
        double[] Gaps() =>
            arrivals.Distinct().Zip(arrivals.Distinct().Skip(1), (a, b) => (b - a).TotalSeconds).ToArray();

        _rig.Wait(30);
        // The counter-check: as long as someone watches, pushes do come closer together, so the
        // long gaps later on are due to the switch.
        Assert.Contains(Gaps(), gap => gap < 0.9);

        arrivals.Clear();
        _rig.Server.IsUnwatched = true;
        var seen = player.IdleEvents.Count;
        // What each scene showed on the server, as last seen there: a scene's events stay until the next one opens.
        var stage = _rig.Server.Realm.Idle.StageOf(player.Hero);
        var scenes = new List<List<IdleGameEventDto>>();
        // A condition with a side effect: while the rig polls it for the end time, it records the
        // scenes. A different first event opens a new entry; otherwise the last entry is replaced
        // by the scene as it has grown since.
        bool Watching(DateTime end)
        {
            if (stage.Current.Count > 0)
            {
                if (scenes.Count == 0 || scenes[^1][0] != stage.Current[0])
                    scenes.Add([]);
                // Copied, so that the record does not change along with the stage's own list.
                scenes[^1] = [.. stage.Current];
            }
            return _rig.Now >= end;
        }
        var unwatchedUntil = _rig.Now.AddSeconds(60);
        _rig.Until(() => Watching(unwatchedUntil), seconds: 61);
        // Needed before the check on the gaps, which would pass if there were none.
        Assert.True(arrivals.Count > 4, string.Join(", ", arrivals));
        var refresh = GameServer.UnwatchedRefresh.TotalSeconds;
        Assert.All(Gaps(), gap => Assert.True(gap > refresh - 0.1, $"{gap} s apart"));

        // The fight went on all along, and everything it did reached the client in order.
        var fought = player.IdleEvents.Skip(seen).ToList();
        Assert.Contains(IdleGameEventType.CombatOutcomeEvent, fought.Select(sent => sent.Type));
        _rig.Server.IsUnwatched = false;
        // One beat and a small margin for the held events to go out. Recording continues
        // meanwhile, so scenes that open during the catch-up are included.
        var caughtUpBy = _rig.Now.AddSeconds(GameServer.Beat.TotalSeconds + 0.01);
        _rig.Until(() => Watching(caughtUpBy), seconds: 1);
        Assert.Equal(
            (player.Hero.Xp, player.Hero.Wallet.Gold),
            (player.Client.Hero.View.LevelData.Value!.CurrentXp.Value, player.Gold)
        );
        // The first scene began before, and the last may still be going on.
        Assert.True(scenes.Count > 4, $"{scenes.Count} scenes");
        // The stage's scenes contain no outcomes. Left in, they would interrupt the unbroken runs
        // looked for below.
        var received = player.IdleEvents.Where(sent => sent.Type != IdleGameEventType.CombatOutcomeEvent).ToList();
        // Puts the data bytes into text, so that events are compared by content and not by array
        // identity.
        static string Told(IdleGameEventDto sent) => $"{sent.Type} {sent.Timestamp:O} {Convert.ToHexString(sent.Data)}";
        foreach (var scene in scenes.Skip(1).SkipLast(1))
        {
            var start = received.FindIndex(sent => Told(sent) == Told(scene[0]));
            Assert.True(start >= 0, $"The scene of {scene[0].Timestamp:O} never reached the client");
            // Taking as many events as the scene has, from its first one on, demands the same
            // events in the same order with nothing missing or added between them.
            Assert.Equal(scene.Select(Told), received.Skip(start).Take(scene.Count).Select(Told));
        }
    }

    [Fact]
    public void NothingButTheTimeIsServedUntilTheCloudHasVouchedForTheLogin()
    {
        var (player, other) = (_rig.Connect(), _rig.Connect());
        var client = player.Client;

        player.Refused(client.Player.Controller.Login(player.PlayerId, "forged"));
        // This token is genuine but was issued to the other player, so a token has to match the id
        // it is presented with.
        player.Refused(client.Player.Controller.Login(player.PlayerId, other.FreshToken()));
        player.Refused(client.Player.Controller.Login(new LoginRequest()));

        Assert.Equal(
            "You are not logged in.",
            player.Refused(client.Player.Controller.CreateHero("Aldren", HeroClass.Savage))
        );
        // The server's time is answered before the login, unlike the hero creation just refused.
        Assert.Equal(_rig.Now, player.Ok(client.Time.Controller.GetServerTime()).Time.Value);
        player.LogIn();
        Assert.Equal("You have no hero yet.", player.Refused(client.IdleGame.Controller.GetHistory()));
        Assert.Equal(
            ["Shred", "Poison Arrow", "Fireball"],
            player
                .Ok(client.HeroSkillProvider.Controller.GetAllStartingSkills())
                .Skills.Select(skill => skill.Name.Value)
        );
    }

    /// <summary>
    /// The lengths lie just outside the range, with 1 and 17 characters. The lower-case name
    /// collides with the bot Seryn, so upper and lower case do not make names different.
    /// </summary>
    [Theory]
    [InlineData("a", HeroClass.Savage, "A name has 2 to 16 characters.")]
    [InlineData("SeventeenLetters!", HeroClass.Savage, "A name has 2 to 16 characters.")]
    [InlineData("ab cd", HeroClass.Savage, "A name cannot contain blanks.")]
    [InlineData("seryn", HeroClass.Savage, "That name is already taken.")]
    [InlineData("Aldren", HeroClass.Banshee, "That class cannot be played.")]
    public void ABadHeroIsRefused(string name, HeroClass heroClass, string sentence)
    {
        var player = _rig.Connect();
        player.LogIn();

        Assert.Equal(sentence, player.Refused(player.Client.Player.Controller.CreateHero(name, heroClass)));
        Assert.Empty(_rig.Server.PlayerHeroes);
    }

    [Fact]
    public void EveryOperationAnswersABlankRequestWithoutFailing()
    {
        var player = _rig.Join();
        // No connection is needed, as the handlers are called directly and the session merely says
        // who is asking.
        var session = new Session(null!, new Faults()) { Hero = player.Hero };
        session.LogIn(player.PlayerId);

        Assert.All(
            Operations.All,
            operation =>
            {
                var blank = DtoConverter.ToDto(operation.CreateRequest());
                var failure = Record.Exception(() =>
                    _rig.Server.Handlers.Answer(session, operation, blank, allowDebug: true)
                );
                // A refusal is a proper answer to a blank request; another exception means that a
                // handler relied on a field that was not filled in.
                Assert.True(failure is null or Refusal, $"{operation}: {failure}");
            }
        );
    }

    [Fact]
    public void OnlyOperationsThatTheGameNeverCallsLackAHandler()
    {
        // An operation without a handler has to be listed here or belong to the debug pair, or the
        // test fails. The list excuses a missing handler but does not forbid one.
        Operation[] neverCalled =
        [
            Operations.Chat.GetSenderInfo,
            Operations.GuildExplorer.GetGuildInfo,
            Operations.Player.SelectHero,
            Operations.Player.RefreshToken,
            Operations.Shop.EnsurePurchaseIsAllowed,
            Operations.Tutorial.SetProgress,
            Operations.Inventory.AddItem,
        ];

        Assert.DoesNotContain(
            Operations.All.Except(neverCalled),
            operation => operation.PairId != Pairs.Debug && !_rig.Server.Handlers.Serves(operation)
        );
    }

    /// <summary>
    /// The first case differs by its request id of 0, where the others use the default of 1. The
    /// next two vary the pair and the operation, and the last two the payload.
    /// </summary>
    [Theory]
    [InlineData(Pairs.Time, 1, "0000", 0)]
    [InlineData(99, 1, "0000")]
    [InlineData(Pairs.Hero, 4, "0000")]
    [InlineData(Pairs.Hero, 1, "0100 09000000 01")]
    [InlineData(Pairs.Player, 1, "0100 01000000 01 ffffffff07")]
    public void AMalformedPacketEndsThatConnectionAndNoOther(
        int pair,
        short operation,
        string payload,
        short requestId = 1
    )
    {
        var bystander = _rig.Join();
        var transport = _rig.Await(_rig.Network.Connect(_rig.Server.Endpoint));
        var handshake = Handshake.Offer(transport, VersionSupportChecker.CurrentVersion);
        // The packet may go out only after the handshake, or it would be read as part of it.
        _rig.Until(() => handshake.IsCompletedSuccessfully);
        var connection = new TcpConnection(transport, _rig.Pump.Time);

        connection.Send(new GamePacket(pair, requestId, operation, Convert.FromHexString(payload.Replace(" ", ""))));

        _rig.Until(() => !connection.IsConnected, seconds: 1);
        // The player who did nothing wrong must still be served after the other connection was
        // ended.
        bystander.Ok(bystander.Client.Time.Controller.GetServerTime());
    }

    [Fact]
    public void WhatIsPushedOnAConnectionThatHasEndedStaysHeldForTheNextLogin()
    {
        var (_, server) = MemoryTransport.CreatePair();
        var connection = new TcpConnection(server, _rig.Pump.Time);
        var session = new Session(connection, new Faults());
        // Ends the connection before the push. The event may leave the queue only if it can be
        // sent, otherwise the next login would have nothing to deliver.
        connection.Disconnect();
        var held = new Queue<IdleGameEventDto>([new(IdleGameEventType.CombatOutcomeEvent, DateTime.UnixEpoch, [])]);

        session.Push([], held);

        Assert.Single(held);
    }

    [Fact]
    public void AStrangersGarbageIsOneLineInTheLog()
    {
        var transport = _rig.Await(_rig.Network.Connect(_rig.Server.Endpoint));
        var handshake = Handshake.Offer(transport, VersionSupportChecker.CurrentVersion);
        _rig.Until(() => handshake.IsCompletedSuccessfully);

        // A fixed pattern keeps the run repeatable. The cast keeps the low byte, so n = 7 gives
        // 270 and is sent as 14.
        var sent = transport.SendAll(Enumerable.Range(0, 64).Select(n => (byte)(n * 37 + 11)).ToArray());
        _rig.Until(() => sent.IsCompleted && _rig.Log.Count > 0, seconds: 1);

        // The line break at the end is trimmed, so one inside the entry, such as a stack trace
        // would bring, fails the test.
        Assert.DoesNotContain('\n', Assert.Single(_rig.Log).TrimEnd());
        _rig.Log.Clear();
    }

    [Fact]
    public void ASecondLoginOfOnePlayerEndsTheFirst()
    {
        var (first, second) = (_rig.Join(), _rig.Connect());

        second.Ok(second.Client.Player.Controller.Login(first.PlayerId, first.FreshToken()));

        Assert.False(first.IsConnected);
        // The end of the first connection must not mark the hero as offline, because the second
        // has already taken over.
        Assert.True(first.Hero.IsOnline);
    }

    [Fact]
    public void FaultsRefuseStallDropAndTurnAway()
    {
        var player = _rig.Join();
        var (faults, start) = (_rig.Server.Faults, player.Position);
        // A function and not a stored task, so that each use sends a new request.
        Task<IResponse<EmptyMessage>> Move() =>
            player.Client.Hero.Controller.Move(Sites.Milestone.Center().ToMessage());

        faults.Refuse(Operations.Hero.Move, "Not today.");
        Assert.Equal("Not today.", player.Refused(Move()));

        faults.Stall(Operations.Hero.Move);
        var stalled = Move();
        _rig.Wait(3);
        Assert.False(stalled.IsCompleted);
        // Still at the start, so neither the refused nor the stalled move was carried out.
        Assert.Equal(start, player.Position);

        faults.DropAfter(Operations.Hero.Move);
        Assert.False(_rig.Await(Move()).Success);
        // The client sees a failure although the move took effect: the connection drops after the
        // work is done, not before.
        Assert.Equal(Sites.Milestone.Center(), player.Hero.Path.Parts[^1].EndPosition);

        faults.HandshakeStatus = VersionStatus.ClientTooOld;
        Assert.Equal(VersionStatus.ClientTooOld, _rig.Connect().Client.VersionStatus);
    }

    /// <summary>
    /// The expected gold equals the 50 asked for when cheats are on. The option is set when a rig
    /// is built, hence a separate rig for each case.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void CheatsAreRefusedUnlessSwitchedOn(bool allowed, int gold)
    {
        using var rig = new SandboxRig(options => options with { AllowDebug = allowed });
        var player = rig.Join();

        Assert.Equal(allowed, rig.Await(player.Client.Debug.Controller.AddGold(50)).Success);
        // This cheat sits on the hero controller and not on the debug one, yet it has to obey the
        // same switch.
        Assert.Equal(allowed, rig.Await(player.Client.Hero.Controller.AddXp(50)).Success);
        Assert.Equal(gold, player.Gold);
    }

    /// <summary>
    /// Compares the client's views with a fresh projection of the hero on the server. The views are
    /// read by reflection from the client's properties and compared as text, so a difference in a
    /// value shows up. The order counts as well: the properties of the client interface must follow
    /// the order in which the handlers project.
    /// </summary>
    private void AssertViewsEqualTheServers(TestPlayer player)
    {
        _rig.Arrange(_ => { });
        var session = new Session(null!, new Faults()) { Hero = player.Hero };
        session.LogIn(player.PlayerId);
        var held = typeof(IGameClient)
            .GetProperties()
            .Select(pair =>
                pair.PropertyType.GetProperty("View", BindingFlags.Public | BindingFlags.Instance)!
                    .GetValue(pair.GetValue(player.Client))
            );

        Assert.Equal(_rig.Server.Handlers.Project(session).Select(view => $"{view}"), held.Select(view => $"{view}"));
    }
}
