/*
 * Plays whole starts of the game, from the splash to the map: with and without hero creation, with
 * refused and banned logins, with a quit during different waits and after a flush. RecordStatuses
 * and Record hear only what comes after they are attached, so where a test calls them decides what
 * it can assert. Settings outlive a restart or reboot, and the checks on a second start depend on
 * that.
 */
using Farhold.Game.App.Boot;
using Farhold.Game.App.Splash;
using Farhold.Sandbox.Cloud;
using Farhold.Testing;
using Requests = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.App.Login;

public sealed class LoginScenarios
{
    private const string Refusal = "The access token could not be verified. Please try again in a little while.";

    [Fact]
    public void AFreshStartRunsThroughItsStatusesAndTheCreationToTheMapAndTheNextStartSkipsTheCreation()
    {
        using var player = new Playtester();
        var statuses = RecordStatuses(player);

        player.ReachCreation();
        player.CreateHero("Aldren");
        player.UntilInGame();
        player.UntilSees("Inventory");

        // The list is compared whole, so a status that is added, dropped or moved in the login
        // fails here.
        Assert.Equal(
            [
                "Entering world...",
                "Waking up hero...",
                "Creating narrative...",
                "Enraging seagulls...",
                "Waking up hero...",
                "Waking up villagers...",
                Playtester.StartPrompt,
            ],
            statuses
        );
        Assert.Equal(IngameState.Map, player.CurrentScreen());
        Assert.All(["UI_TopBar", "UI_BotBar"], bar => Assert.True(player.Shows(bar)));
        // The context strings together the milestones passed. A player who already has a hero
        // passes only "tap" and "ingame", as the splash test shows.
        Assert.Equal("tap,select,create,load,ingame", player.Events("time_to_play")[^1].Parameters["context"]);
        var created = Assert.Single(player.Events("hero_created")).Parameters;
        Assert.Equal(("Aldren", "Savage", "True"), (created["hero_name"], created["hero_class"], created["success"]));

        player.Restart();
        player.UntilSees(Playtester.StartPrompt);
        // Recording starts at the prompt, when the login state has already been announced. A
        // detour through the creation would add a second state and make Single fail.
        var states = player.Record<GameStateChangedMessage>();
        player.EnterGame();
        Assert.Equal(GameState.Ingame, Assert.Single(states).State);
    }

    [Fact]
    public void TheSplashFadesInWaitsForATapAndFadesOutAndTheNextStartKnowsTheCustomer()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        var milestones = player.Record<TimeToPlayMessage>();
        player.UntilShows("Popups/UI_Loading");
        var splash = player.App.Scene.FindComponents<SplashMover>().Single().Splash;
        Assert.Equal(Colour.Black, splash.Colour);

        player.UntilSees(Playtester.StartPrompt);
        // The wait outlasts the fade-in. That there is still no milestone shows that the game does
        // not go on without a tap.
        player.Wait(2.4);
        Assert.Equal(Colour.White, splash.Colour);
        Assert.Empty(milestones);
        player.Picture("Splash");

        player.TapToStart();
        player.Wait(0.55);
        Assert.Equal(Colour.Black, splash.Colour);
        player.UntilInGame();
        Assert.Equal(["tap", "ingame"], milestones.Select(milestone => milestone.Source));
        Assert.Empty(crashes);

        var customerId = player.App.Settings.GetString(StoredKeys.CustomerId);
        Assert.NotEmpty(customerId);
        // With the cloud stalled, the customer id that appears within half a second has to come
        // from the settings saved by the first start.
        player.Cloud.Switches.Outage = Outage.Stalled;
        player.Restart();
        player.UntilSees(customerId, seconds: 0.5);
        Assert.Equal(2, player.App.Settings.GetInt(StoredKeys.GameBootCount));
    }

    [Fact]
    public void RefusedLoginsAreShownAndRetriedAfterGrowingWaits()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        var logins = player.Record<LoginMessage>();
        var statuses = RecordStatuses(player);
        var requests = 0;
        // Requests are counted as they reach the server, so the waits below measure real attempts
        // and not status texts.
        player.Server.RequestReceived += (operation, _) => requests += operation == Requests.Player.Login ? 1 : 0;
        player.Server.Faults.Refuse(Requests.Player.Login, Refusal);

        player.UntilSees(Refusal);
        player.Picture("UI_Loading_Refused");
        // The entries are evaluated in order and each blocks until its request arrives, so the
        // waits follow one another without overlap. The first runs from the moment the refusal is
        // seen.
        var waits = new List<double>
        {
            player.SecondsUntil(() => requests == 2),
            player.SecondsUntil(() => requests == 3),
        };
        // Request 3 still meets the fault, so request 4 is the first that can succeed, which gives
        // the 4 attempts checked below.
        player.Server.Faults.Clear();
        waits.Add(player.SecondsUntil(() => requests == 4));
        player.EnterGame();

        // A wait may exceed its target by up to 0.25 seconds but never fall short: the first must
        // lie between 1.6 and 1.85.
        Assert.All(waits.Zip([1.6, 1.9, 2.4]), wait => Assert.InRange(wait.First - wait.Second, 0, 0.25));
        // Nine statuses make three rounds of refusal, retry and new attempt. Those before the
        // first refusal are skipped.
        Assert.Equal(
            Enumerable.Repeat<string[]>([Refusal, "Retrying...", "Waking up hero..."], 3).SelectMany(round => round),
            statuses.SkipWhile(status => status != Refusal).Take(9)
        );
        Assert.Equal((4, "start"), (Assert.Single(logins).Attempts, logins[0].Source));
        Assert.Empty(crashes);
    }

    [Fact]
    public void ABannedPlayerStaysOnTheSplashAndNeverReachesTheServer()
    {
        using var player = Playtester.InGame();
        player.Cloud.Ban(player.Cloud.PlayerIds.Single());
        player.Restart();

        player.UntilSees("Player is banned!");
        // A tap would start the game if the splash accepted one. The inactive connection at the
        // end shows that neither the tap nor the wait led to the server.
        player.TapAt(player.App.Screen.Size / 2);
        player.Wait(10);

        Assert.True(player.Sees("Player is banned!"));
        Assert.Equal(ClientConnectionState.Inactive, player.App.Slots.Require<IClient>().ConnectionState);
    }

    [Theory]
    [InlineData("cloud", "Waking up hero...")]
    [InlineData("maintenance", "Maintenance!")]
    [InlineData("update", "New Update!")]
    [InlineData("connection", "Creating narrative...")]
    [InlineData("refusal", Refusal)]
    [InlineData("tap", Playtester.StartPrompt)]
    public void ClosingDuringAWaitEndsTheRunThereWithoutAReport(string wait, string text)
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        var states = player.Record<GameStateChangedMessage>();
        // Each case arms its own obstacle and leaves the others neutral, so the login halts at the
        // wait under test. "tap" arms none and halts at the start prompt. All this must be set
        // before the login begins, hence Booted.
        player.Cloud.Switches.Outage = wait == "cloud" ? Outage.Stalled : Outage.None;
        player.Cloud.Configuration.SetMaintenance(wait == "maintenance", "Back soon.");
        player.Cloud.Configuration.SetMinVersion(wait == "update" ? "1.8" : "");
        if (wait == "connection")
            player.Sandbox.StopServer();
        if (wait == "refusal")
            player.Server.Faults.Refuse(Requests.Player.Login, Refusal);
        // Some of these texts also flash by in a normal login. After this wait, the text seen is
        // the one the login is stuck on.
        player.Wait(3);
        player.UntilSees(text);

        player.App.Quit();

        Assert.Empty(crashes);
        // Quitting must not let the halted login finish and announce a further state.
        Assert.Equal(GameState.Login, Assert.Single(states).State);
    }

    [Fact]
    public void AFlushedGameCanBeBootedAgain()
    {
        using var player = Playtester.InGame();

        // The flush has to be complete before the reboot, which starts the game anew in the same
        // process. The boot count of 2 confirms a second boot.
        player.Complete(new Bootstrapper().Flush);
        player.Do(Bootstrapper.Reboot);

        player.TapToStart();
        player.UntilSees("Inventory");
        player.OpenScreen(IngameState.Hero);
        Assert.Equal(2, player.App.Settings.GetInt(StoredKeys.GameBootCount));
    }

    // Some statuses are replaced within their frame, so they are read from the log.
    private static List<string> RecordStatuses(Playtester player)
    {
        const string Prefix = "Login: ";
        var statuses = new List<string>();
        player.App.Log.Written += entry =>
        {
            if (entry.Message.StartsWith(Prefix))
                statuses.Add(entry.Message[Prefix.Length..]);
        };
        return statuses;
    }
}
