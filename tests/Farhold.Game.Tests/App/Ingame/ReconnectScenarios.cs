/*
 * Breaks the connection between a playing client and its server in different ways, and checks that
 * the player sees an indicator and then gets back into the same game. The sandbox stops the
 * server, stalls a request, drops connections or refuses the handshake. After that UntilBack waits
 * for the client to recover, and a change made on the server often proves that the new connection
 * carries updates.
 */
using Common;
using Farhold.Testing;
using Requests = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.App.Ingame;

public sealed class ReconnectScenarios
{
    private const string Indicator = "Reconnecting";

    [Fact]
    public void AStoppedServerClosesThePopupAndShowsTheIndicatorUntilItIsBack()
    {
        using var player = Playtester.InGame();
        // Recorded only once the player is in the game, so the single login found below is that of
        // the reconnect.
        var logins = player.Record<LoginMessage>();
        player.OpenSubMenu("Settings");
        Assert.True(player.Sees("Credits"));

        player.Sandbox.StopServer();
        player.UntilSees(Indicator);
        player.Wait(5);
        Assert.True(player.Sees(Indicator));
        Assert.False(player.Sees("Credits"));
        player.Picture("UI_ErrorText_Reconnect");

        player.Sandbox.StartServer();
        UntilBack(player);
        // Raised only after the return, so the client can know of level 7 only through the new
        // connection.
        player.Arrange(hero => hero.Level(7));

        Assert.Equal(7, player.Client.Hero.View.LevelData.Value!.Level.Value);
        Assert.Equal("reconnect", Assert.Single(logins).Source);
        Assert.Equal(1, player.App.Settings.GetInt(StoredKeys.ReconnectCount));
    }

    [Fact]
    public void ARequestStalledForFiveSecondsDropsAndRenewsTheConnection()
    {
        using var player = Playtester.InGame();
        player.Server.Faults.Stall(Requests.Shop.RefreshProducts);

        player.Do(() => player.Client.Shop.Controller.RefreshProducts());
        // The connection itself is intact here. It is the unanswered request that makes the client
        // give up after about five seconds.
        Assert.InRange(player.SecondsUntil(() => player.Sees(Indicator)), 5, 5.6);

        player.Server.Faults.Clear();
        UntilBack(player);
    }

    [Fact]
    public void ADropAtTheEndOfAReconnectIsFollowedByAnother()
    {
        using var player = Playtester.InGame();
        // The connection is lost again when the returning client asks for its history, so the
        // first reconnect cannot finish and the count has to reach 2.
        player.Server.Faults.DropBefore(Requests.IdleGame.GetHistory);
        player.Sandbox.Do(player.Server.DropConnections);

        player.Until(() => player.App.Settings.GetInt(StoredKeys.ReconnectCount) == 2);

        player.Server.Faults.Clear();
        UntilBack(player);
    }

    [Fact]
    public void AServerThatWasUpgradedMeanwhileBlocksTheReconnect()
    {
        using var player = Playtester.InGame();
        var links = player.RecordLinks();
        // Has to be set before the drop, as the status is met in the handshake of the next
        // connection.
        player.Server.Faults.HandshakeStatus = VersionStatus.ClientTooOld;
        player.Sandbox.Do(player.Server.DropConnections);

        player.Tap("ForceUpdate/Button");

        Assert.Single(links);
        Assert.False(player.Sees(Indicator));
    }

    [Fact]
    public void AConnectionLostOnTheSplashIsRenewedAfterTheTap()
    {
        using var player = ScenarioSteps.Booted(out var crashes);
        player.UntilSees(Playtester.StartPrompt);
        player.Sandbox.StopServer();
        // Long enough for the loss to happen while the player is still on the splash. The
        // indicator is awaited only after the tap.
        player.Wait(12);

        player.TapToStart();
        player.UntilSees(Indicator);
        player.Sandbox.StartServer();

        UntilBack(player);
        player.OpenScreen(IngameState.Shop);
        Assert.Empty(crashes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConnectionLostUnderAScreenThatWaitsForThePlayerComesBackWhileItStaysOpen(bool atStartUp)
    {
        using var player = Playtester.InGame(hero => hero.Level(20).Outfitted().Near("poi_trapper").Fighting());
        if (atStartUp)
        {
            // The report of the absence, or a level gained meanwhile, comes before the game takes any operation.
            player.Restart(away: TimeSpan.FromMinutes(30));
            player.TapToStart();
        }
        else
        {
            player.OpenScreen(IngameState.Hero);
            player.Arrange(hero => hero.Level(21));
            player.OpenScreen(IngameState.Map);
        }
        // Which of the two popups opens depends on the case, and the first one found is followed
        // from here on.
        string[] layouts = ["Popups/UI_IdleHistory", "Popups/UI_LevelUp"];
        player.Until(() => layouts.Any(player.Shows));
        player.Wait(1);
        var layout = layouts.First(player.Shows);

        player.Sandbox.Do(player.Server.DropConnections);
        // The indicator has to appear within a second even though a popup is waiting for the
        // player.
        Assert.InRange(player.SecondsUntil(() => player.Sees(Indicator)), 0, 1);
        // Takes the part after the last underscore, so Popups/UI_LevelUp gives the picture
        // UI_LevelUp_Reconnect.
        player.Picture($"UI_{layout.Split('_')[^1]}_Reconnect");
        UntilBack(player);
        player.Arrange(hero => hero.Level(23));

        Assert.True(player.Shows(layout));
        Assert.Equal(23, player.Client.Hero.View.LevelData.Value!.Level.Value);
    }

    /// <summary>
    /// All three are needed: the server has accepted the login, the player is ready for input, and
    /// the indicator has gone from the screen.
    /// </summary>
    private static void UntilBack(Playtester player) =>
        player.Until(() => player.Client.Player.View.Authenticated.Value && player.IsReady && !player.Sees(Indicator));
}
