using Farhold.Game.App.Ingame;

namespace Farhold.Game.Screens.Hero.Creation;

/// <summary>The game state of an account without a hero: it serves the creation screen until there is one.</summary>
public sealed class SelectHeroFlow : BaseGameStateFlow
{
    public override GameState State => GameState.SelectHero;

    public override async Task<GameState> Run(CancellationToken ct)
    {
        await Services.Loading.Hide();
        Analytics.Send(TimeToPlayMessage.Reached("select"));
        await new CreateHeroInteractionBlockingFlow(ct).Run();

        var player = Services.GameClient.Player.View;
        while (!ct.IsCancellationRequested && player.CurrentHero.Value == Guid.Empty)
        {
            if (Services.ClientService.ConnectionState == ClientConnectionState.Connected)
            {
                await Services.Operations.PerformNextOperation(LayerName.All);
            }
            else
            {
                // The lost answer may have been the new hero, so look for it again before waiting for a tap.
                await ReconnectSequence.Reconnect(ct);
                Services.Operations.Clear();
            }
        }

        Analytics.Send(TimeToPlayMessage.Reached("load"));
        await Services.Loading.Show();
        Services.UiService.SetCenterArea(null, null);
        return GameState.Ingame;
    }
}
