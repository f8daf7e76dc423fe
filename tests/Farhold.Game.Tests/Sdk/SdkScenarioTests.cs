/*
 * Plays whole sessions against the sandbox cloud and checks what the player sees when terms, bans,
 * erasures, account links, outages and rating prompts come up. Conditions are set on player.Cloud,
 * and Restart then makes the game meet them in a new login. Where a test restarts, what holds
 * afterwards must come from stored settings, stored events or the cloud.
 */
using Farhold.Game.Sdk.Adapters;
using Farhold.Game.Sdk.Crashes;
using Farhold.Game.Tests.App;
using Farhold.Sandbox.Cloud;
using Farhold.Sdk.Advertising;
using Farhold.Testing;

namespace Farhold.Game.Tests.Sdk;

public sealed class SdkScenarioTests
{
    private const string TermsText = "please accept our Terms of Service";

    [Fact]
    public void TheLoginWaitsOutAnOutageAndAsksForTheTermsOnlyOnce()
    {
        using var player = new Playtester();
        player.Promise();
        player.Cloud.Switches.TermsAccepted = false;
        player.Cloud.Switches.Outage = Outage.Unreachable;
        player.UntilSees("Bad connection");
        player.Cloud.Switches.Outage = Outage.None;

        player.UntilSees(TermsText);
        Assert.False(player.Sees("Bad connection"));
        player.Picture("Sdk/TermsDialog");
        var opened = player.RecordLinks();
        player.TapText("Read the Terms");
        Assert.EndsWith("/terms.html", Assert.Single(opened));
        player.TapText("Accept");
        player.EnterGame();

        // No terms are accepted this time, so entering the game shows that the first acceptance
        // was kept. The single player id shows that neither the outage nor the restart created a
        // second player.
        player.Restart();
        player.EnterGame();
        Assert.Single(player.Cloud.PlayerIds);
    }

    [Fact]
    public void ATermsLinkThatNothingOpensStaysInSightOverTheTermsThatComeBack()
    {
        // Each attempt to open a link fails at once, so the game has to show the address itself.
        using var player = new Playtester(
            openLink: (_, _, failed) => failed("this system has no program that opens links")
        );
        player.Promise();
        player.Cloud.Switches.TermsAccepted = false;
        player.UntilSees(TermsText);

        player.TapText("Read the Terms");
        // Gives the terms time to come back, which is when they could cover the notice.
        player.Wait(3);
        Assert.True(player.Sees(TermsText));
        Assert.True(player.Sees("/terms.html"));
        // Finding the text does not tell which dialog lies on top. So the test climbs from the OK
        // label to the control around it and asks whether a tap there would reach it.
        var inSight = player.Host.Do(() =>
            player
                .App.Scene.FindComponents<Label>()
                .Where(label => label.PlainText == "OK")
                .Select(label => label.Owner.GetInParents<Control>()!.Owner)
                .Any(player.IsHit)
        );
        Assert.True(inSight, "the notice lies under the terms");
        player.TapText("OK");

        Assert.False(player.Sees("/terms.html"));
        player.TapText("Accept");
        player.EnterGame();
    }

    [Fact]
    public void ABannedPlayerStaysOnTheLoadingScreenWithOneCrashFile()
    {
        using var player = Playtester.InGame();
        // The ban meets a player who already has a stored session, so it shows up only at the next
        // login.
        player.Cloud.Ban(player.Cloud.PlayerIds[0]);
        player.Restart();

        player.UntilSees("Player is banned!");
        // The message must stay and no second crash file may appear while the game is left alone.
        player.Wait(10);

        Assert.True(player.Sees("Player is banned!"));
        Assert.Single(Directory.GetFiles(Path.Combine(player.App.DataFolder, CrashFileReporter.FolderName)));
    }

    [Fact]
    public void AScheduledErasureIsShownWithItsDateAndCanBeCancelled()
    {
        using var player = Playtester.InGame();
        // Taken from the app's own clock. The "g" format used below shows no seconds, so the text
        // needs to agree only to the minute.
        var due = player.App.Time.GetLocalNow().AddDays(30);
        player.Cloud.ScheduleErasure(player.Cloud.PlayerIds[0], due);
        player.Restart();

        player.UntilSees($"will be erased on {due:g}");
        player.Picture("Sdk/ErasureDialog");
        player.TapText("Cancel Erasure");
        player.EnterGame();

        // One day past the due date, the cancelled erasure must have no effect and the start
        // prompt must come up as usual.
        player.Restart(away: TimeSpan.FromDays(31));
        player.UntilSees(Playtester.StartPrompt);
    }

    [Fact]
    public void LinkingTheSameAccountOnAFreshInstallationReconnectsIntoTheFirstHero()
    {
        using var first = Playtester.InGame();
        var hero = first.Client.Player.View.CurrentHero.Value;
        Link(first, "Anna");

        // Sharing the sandbox gives the second installation the same server and cloud, but it
        // starts with a player and hero of its own.
        using var second = new Playtester(first.Sandbox);
        second.Promise("Borin");
        second.EnterGame();
        Assert.NotEqual(hero, second.Client.Player.View.CurrentHero.Value);
        Link(second, "Anna");

        // Linking switches the session to the first player, so the game reconnects. The hero's id
        // and the readiness are awaited together, because the id alone does not tell that the game
        // can be used again.
        second.Until(() => second.Client.Player.View.CurrentHero.Value == hero && second.IsReady);
        second.UntilSees("Aldren");
        Assert.False(second.Shows("Popups/UI_PopupSettings"));
    }

    [Fact]
    public void TheFreeChestBadgeStillLightsAfterTheSessionWasReplaced()
    {
        using var player = Playtester.InGame();
        Link(player, "Anna");
        // Logs in again with the platform identity, which replaces the session while the game is
        // running.
        player.Complete(() => Services.Velmo.Session.LoginNetwork(Services.Velmo.PlatformIdentity));
        player.App.Settings.SetInt(StoredKeys.GameBootCount, 2);
        var badge = Services.PipService.GetPipState("FreeChest");
        Assert.False(badge.Value);

        // Raises the state change by hand on the ads adapter now in use; the badge has to follow
        // it after the change of session.
        player.Do(() =>
            Services.Velmo.Ads.TriggerStateChanged(AdPlacementClientCodeId.FreeChestVideoReward, Ads.State.Ready)
        );

        Assert.True(badge.Value);
    }

    [Fact]
    public void MinimisingPostsTheEventsAndThoseOfAnOutageSurviveAKill()
    {
        const string background = "App Goes Background";
        using var player = Playtester.InGame();
        var token = Services.Velmo.Session.GetAccessToken();
        Minimise();
        Assert.Single(player.Cloud.Events, recorded => recorded.Type == background);

        (player.Cloud.Switches.Outage, player.Cloud.Switches.OutageOf) = (Outage.ServerError, "events");
        // Only the events service fails now, so this second event cannot be delivered and has to
        // be stored.
        Minimise();
        // Taken before the kill, so the search for secrets covers the run that sent and failed to
        // send the events.
        var log = player.Host.Log;
        player.Restart(kill: true);
        player.Cloud.Switches.Outage = Outage.None;
        // One event was posted before the outage. The count reaches 2 only if the stored one
        // survived the kill and was sent once the outage ended.
        player.Until(() => player.Cloud.Events.Count(recorded => recorded.Type == background) == 2);

        Assert.DoesNotContain(
            log,
            entry => $"{entry}".Contains(token) || $"{entry}".Contains(GameSettings.Current.Sdk.ClientSecret)
        );

        void Minimise()
        {
            player.App.SetPaused(true);
            // Posting happens while the app is paused, so it gets a few frames before the game
            // resumes.
            player.Frames(3);
            player.App.SetPaused(false);
        }
    }

    [Theory]
    [InlineData("No", 0)]
    [InlineData("Yes", 1)]
    public void AListedQuestAsksForARatingUntilThePlayerAnswers(string answer, int pagesOpened)
    {
        using var player = Playtester.InGame(
            hero => hero.Near("poi_ftue1"),
            prepare: fresh =>
                fresh.Cloud.Configuration.Set("Rate", """{"Enabled":true,"PromptQuestIds":["lightreach1"]}""")
        );
        var answers = player.Record<AppRatingPopupClosedMessage>();
        var opened = player.RecordLinks();

        AcceptQuest();
        player.UntilSees("Rate App");
        player.TapText(answer);
        Assert.Equal((answer, 1), (Assert.Single(answers).Action.ToString(), answers[0].TimesShown));
        Assert.Equal(pagesOpened, opened.Count(page => page.EndsWith("/store/apps/details?id=com.kesta.farhold")));

        // Clearing the quests lets the same quest be accepted again. The missing prompt is then
        // due to the stored answer and not to a missing occasion.
        player.Arrange(hero => hero.With(state => state.Quests.Clear()));
        player.Restart();
        player.EnterGame();
        AcceptQuest();
        Assert.False(player.Sees("Rate App"));

        void AcceptQuest()
        {
            player.Visit("poi_ftue1");
            player.TapText("Accept");
            player.Wait(1);
        }
    }

    [Fact]
    public void TheSandboxAsksForARatingInTheStoryAndAgainAfterALongAbsence()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(6).Near("poi_harbour").Quest("dark_light", QuestStatus.Completed)
        );

        player.Visit("poi_harbour");
        player.TapText("The Dark Lighthouse");
        player.TapText("Complete");
        player.TapText("Accept");
        player.UntilSees("Rate App");

        // Ten minutes away bring up the idle report on entering, and closing it is the occasion
        // for the second prompt.
        player.Arrange(hero => hero.AwayFor(TimeSpan.FromMinutes(10)));
        // A date in 1970 makes the last prompt older than the interval. It is written before the
        // restart so that the new session finds it.
        player.Do(() => Engine.GameApplication.Current.Settings.SetDate("LastRatePromptDate", DateTime.UnixEpoch));
        player.Restart();
        player.EnterGame();
        player.Tap("IdleHistory/Confirm");
        player.UntilSees("Rate App");
    }

    /// <summary>
    /// Walks through the settings to sign in to the given account. It ends by waiting for readiness
    /// because linking an account that already has a hero makes the game reconnect.
    /// </summary>
    private static void Link(Playtester player, string account)
    {
        player.OpenSubMenu("Settings");
        player.Tap("SettingsPopup/ConnectToGooglePlay");
        player.Tap("ConfirmationPopup/Confirm");
        player.Type(account);
        player.TapText("Sign In");
        player.Until(() => player.IsReady);
    }
}
