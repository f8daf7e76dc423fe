using Farhold.DevTools.Players;

namespace Farhold.DevTools.Scenes.Network;

/// <summary>Saves a new player over UDP, then shows all that the server has.</summary>
public sealed class KestaNetUdpScene() : BootstrappedScene(new BootstrapperUdp())
{
    protected override async Task Run()
    {
        var newcomer = new Player
        {
            Name = "Player One",
            Coins = 10,
            Gems = 50,
        };
        if ((await Registered.Service<IPlayerService>().SavePlayer(newcomer)).IsSuccessful)
            await PlayerRow.Show();
    }
}
