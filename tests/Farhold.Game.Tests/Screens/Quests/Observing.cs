using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

/// <summary>What the scenarios of quests, fights and merchants look at.</summary>
internal static class Observing
{
    public static int Gold(this Playtester player) => player.Client.Wallet.View.AmountOf(CurrencyType.Gold);

    public static int Gems(this Playtester player) => player.Client.Wallet.View.AmountOf(CurrencyType.Gem);

    /// <summary>A list that fills with the messages of one type from now on.</summary>
    public static List<T> Overhear<T>(this Playtester player)
        where T : class, IHubMessage
    {
        List<T> heard = [];
        player.Do(() => Services.Messenger.Subscribe<T>(heard.Add));
        return heard;
    }

    public static Label LabelWith(this Playtester player, string text) =>
        player.App.Scene.FindComponents<Label>().Last(label => label.IsLive && label.PlainText == text);

    /// <summary>Watches the fight that has just begun to its end, and goes back to the map.</summary>
    public static void SeeFightThrough(this Playtester player)
    {
        player.Until(() => player.CurrentScreen() == IngameState.Combat);
        player.Until(() => player.Server.PlayerHeroes.Last().Challenge is null, seconds: 100);
        player.OpenScreen(IngameState.Map);
    }
}
