using Farhold.Sandbox.World;

namespace Farhold.Testing.Soaks;

/// <summary>Kills the game, and at times the server with it, in each frame from paying to the reward: the goods come once.</summary>
public sealed class PurchaseSoak(int seed) : Soak(seed)
{
    private const string Product = "Handful of Gems";
    private const int Gems = 80;
    private const int CatchUpFrames = 10;
    private const int LongestPurchase = 30;

    private int _purchases;

    protected override void Play(int sweeps)
    {
        using var player = Playtester.InGame(prepare: player => player.TakesPictures = false);
        for (Step = 1; Step <= sweeps; Step++)
        {
            var frames = 1;
            while (!BuyAndKill(player, frames))
            {
                if (++frames > LongestPurchase)
                    throw new PlaytestException("The reward never came.");
            }
        }
        Report($"{_purchases} purchases were cut short.");
    }

    /// <summary>Tells whether the reward was on screen before the kill.</summary>
    private bool BuyAndKill(Playtester player, int frames)
    {
        _purchases++;
        player.OpenScreen(IngameState.Shop);
        player.Tap("ProductSmall/Clicked", inRowWith: Product);
        player.UntilSees("Pending");
        var buy = player.App.Scene.FindComponents<Label>().Single(label => label.Text == "Buy");
        player.Press(buy.Owner.Rect().ScreenCentre);
        player.App.Input.Queue.PointerUp(player.App.Input.PointerPosition);
        player.Frames(frames);
        var hasSeenReward = player.Shows("Popups/UI_ShopResultPopupSmall");

        Kill(player);
        if (Random.Chance(0.5))
        {
            // The next start hands in what is still owed, and may be cut short as well.
            player.TapToStart();
            player.Until(() => player.Runner.CurrentState?.State == GameState.Ingame);
            player.Frames(Random.Next(CatchUpFrames));
            Kill(player);
        }

        player.EnterGame();
        var gems = player.Client.Wallet.View.AmountOf(CurrencyType.Gem);
        if (gems != Gems * _purchases)
            throw new PlaytestException($"Killed {frames} frames after paying: {gems} gems, not {Gems * _purchases}.");
        return hasSeenReward;
    }

    private void Kill(Playtester player)
    {
        if (Random.Chance(0.5))
            player.Sandbox.Do(() => player.Server.Restart(crash: true));
        player.Restart(kill: true);
    }
}
