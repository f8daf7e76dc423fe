/*
 * Restarts the client after the server has changed the hero's gold from 120 to 345, then enters
 * again and expects the same hero id and the new amount in the wallet view.
 */
namespace Farhold.Game.Tests;

public sealed class PlaytesterTests
{
    [Fact]
    public void A_restarted_game_is_the_same_player_with_what_the_server_gave_meanwhile()
    {
        using var player = Playtester.InGame(hero => hero.Gold(120));
        var heroId = player.Client.Player.View.CurrentHero.Value;

        player.Arrange(hero => hero.Gold(345));
        player.Restart(away: TimeSpan.FromSeconds(20));
        player.EnterGame();

        Assert.Equal(heroId, player.Client.Player.View.CurrentHero.Value);
        Assert.Contains(player.Client.Wallet.View.CurrencyValues, currency => currency.Amount.Value == 345);
    }
}
