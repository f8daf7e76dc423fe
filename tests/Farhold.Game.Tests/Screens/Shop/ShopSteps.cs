using Farhold.Game.App.Badges;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Game.Tests.Screens.Shopping;

/// <summary>What the scenarios of the shop and the chests have in common.</summary>
internal static class ShopSteps
{
    public static Playtester InShop(Action<HeroArranger>? arrange = null, Action<Playtester>? prepare = null)
    {
        var player = Playtester.InGame(arrange, prepare: prepare);
        player.OpenScreen(IngameState.Shop);
        return player;
    }

    public static Playtester AtChests(Action<HeroArranger>? arrange = null)
    {
        var player = Playtester.InGame(arrange);
        player.OpenChests();
        return player;
    }

    extension(Playtester player)
    {
        public int Gems => player.Client.Wallet.View.AmountOf(CurrencyType.Gem);

        public int ChestCount => player.Client.Chest.View.ChestAmount.Value!.Current.Value;

        public bool IsChestBadgeLit =>
            player.Host.Do(() => Services.PipService.GetPipState($"{PipId.ChestReceived}").Value);

        public void OpenChests()
        {
            player.OpenScreen(IngameState.Inventory);
            player.OpenSubMenu("Chests");
        }

        /// <summary>Taps a small tile, and waits for the store to ask for the money.</summary>
        public void Choose(string product)
        {
            player.Tap("ProductSmall/Clicked", inRowWith: product);
            player.UntilSees("Pending");
        }

        /// <summary>Whether the topmost label that reads exactly so is red.</summary>
        public bool SeesInRed(string text) =>
            player.App.Scene.FindComponents<Label>().Last(label => label.IsVisible && label.Text == text).Colour
            == (Colour)Palette.Bad;
    }
}
