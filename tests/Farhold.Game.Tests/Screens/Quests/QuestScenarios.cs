using Farhold.Game.Screens.Quests.Book;
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class QuestScenarios
{
    [Fact]
    public void A_claimed_quest_pays_and_the_next_offer_opens_by_itself()
    {
        using var player = Playtester.InGame(hero =>
            hero.Claimed("lightreach1").Quest("lightreach2", QuestStatus.Completed).Near("poi_ftue2")
        );
        var gold = player.Client.Wallet.View.AmountOf(CurrencyType.Gold);
        player.Complete(() => new QuestPoiListPopupFlow("poi_ftue2", default).Create());
        player.UntilSees("Farmer Hale's Quests");
        player.Wait(1);

        player.Tap("QuestListItem/Button", inRowWith: "Done");
        player.Tap("QuestInfoPopup/GreenButton");

        player.UntilSees("0/6 Grey Wolf slain");
        player.Wait(1);
        Assert.True(player.Client.Wallet.View.AmountOf(CurrencyType.Gold) > gold);
    }
}
