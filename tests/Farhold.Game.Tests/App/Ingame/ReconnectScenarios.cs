using Common;
using Farhold.Game.App.Gates;
using Farhold.Testing;
using Requests = ClientInterface.Generated.Operations;

namespace Farhold.Game.Tests.App.Ingame;

public sealed class ReconnectScenarios
{
    private const string Indicator = "Reconnecting";

    [Fact]
    public void ADropClosesThePopupAndShowsTheIndicatorUntilTheServerTakesThePlayerBack()
    {
        using var player = Playtester.InGame();
        var logins = player.Record<LoginMessage>();
        player.Complete(() => new MaintenancePopupFlow(default, "Any popup will do.").Create());

        player.Server.Faults.DropBefore(Requests.Player.Login);
        player.Sandbox.Do(player.Server.DropConnections);
        player.UntilSees(Indicator);
        player.Wait(5);
        Assert.True(player.Sees(Indicator));
        Assert.False(player.Sees("Any popup will do."));
        player.Picture("UI_ErrorText_Reconnect");

        player.Server.Faults.Clear();
        UntilBack(player);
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
        Assert.InRange(player.SecondsUntil(() => player.Sees(Indicator)), 5, 5.6);

        player.Server.Faults.Clear();
        UntilBack(player);
    }

    [Fact]
    public void ADropAtTheEndOfAReconnectIsFollowedByAnother()
    {
        using var player = Playtester.InGame();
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
        player.Server.Faults.HandshakeStatus = VersionStatus.ClientTooOld;
        player.Sandbox.Do(player.Server.DropConnections);

        player.Tap("ForceUpdate/Button");

        Assert.Single(links);
        Assert.False(player.Sees(Indicator));
    }

    private static void UntilBack(Playtester player) =>
        player.Until(() => player.Client.Player.View.Authenticated.Value && player.IsReady && !player.Sees(Indicator));
}
