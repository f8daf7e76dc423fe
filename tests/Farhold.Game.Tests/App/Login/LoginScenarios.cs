using Farhold.Game.App.Splash;
using Farhold.Testing;
using Requests = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.App.Login;

public sealed class LoginScenarios
{
    [Fact]
    public void TheSplashFadesInWaitsForATapAndFadesOutAndTheNextStartKnowsTheCustomer()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        var milestones = player.Record<TimeToPlayMessage>();
        player.UntilShows("Popups/UI_Loading");
        var splash = player.App.Scene.FindComponents<SplashMover>().Single().Splash;
        Assert.Equal(Colour.Black, splash.Colour);

        player.UntilSees(Playtester.StartPrompt);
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
        player.Cloud.Switches.Outage = Sandbox.Cloud.Outage.Stalled;
        player.Restart();
        player.UntilSees(customerId, seconds: 0.5);
        Assert.Equal(2, player.App.Settings.GetInt(StoredKeys.GameBootCount));
    }

    [Fact]
    public void RefusedLoginsAreShownAndRetriedAfterGrowingWaits()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        var logins = player.Record<LoginMessage>();
        var requests = 0;
        player.Server.RequestReceived += (operation, _) => requests += operation == Requests.Player.Login ? 1 : 0;
        player.Server.Faults.Refuse(Requests.Player.Login, "The gates are barred.");

        player.UntilSees("The gates are barred.");
        var waits = new List<double>
        {
            player.SecondsUntil(() => requests == 2),
            player.SecondsUntil(() => requests == 3),
        };
        player.Server.Faults.Clear();
        waits.Add(player.SecondsUntil(() => requests == 4));
        player.EnterGame();

        Assert.All(waits.Zip([1.6, 1.9, 2.4]), wait => Assert.InRange(wait.First - wait.Second, 0, 0.25));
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
        player.TapAt(player.App.Screen.Size / 2);
        player.Wait(10);

        Assert.True(player.Sees("Player is banned!"));
        Assert.Equal(ClientConnectionState.Inactive, player.App.Slots.Require<IClient>().ConnectionState);
    }

    [Fact]
    public void ClosingDuringAWaitEndsTheRunWithoutAReport()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        player.Server.Faults.Stall(Requests.Player.Login);
        player.Wait(3);

        player.App.Quit();

        Assert.Empty(crashes);
        Assert.Equal(GameState.Login, player.Runner.CurrentState!.State);
    }
}
