/*
 * Follows quests from offer to reward as a player meets them: in a giver's list, in the info
 * popup, in the quest book and on the map. A hero is arranged with quests in chosen states, the
 * popups are worked by taps, and the client's views and published messages are compared with the
 * outcome. Server faults are switched on and cleared in mid-scenario to show that a refusal leaves
 * the popup open and that the same tap works afterwards.
 */
using Farhold.Testing;
using static FHA.QuestMessage;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class QuestScenarios
{
    private const string Popup = "Popups/UI_QuestInfoPopup";
    private const string List = "Popups/UI_QuestBook";
    /// <summary>
    /// One button serves for accepting an offer and for claiming a finished quest, so what a tap
    /// does depends on the state of the quest shown.
    /// </summary>
    private const string Green = "QuestInfoPopup/GreenButton";

    [Fact]
    public void AnAcceptedQuestIsInTheBookUntilTheServerLetsItBeAbandoned()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_ftue1"));
        // Both lists fill only from the moment of subscription, so they must exist before the
        // visit.
        var (reports, accepted) = (player.Overhear<QuestMessage>(), player.Overhear<QuestAcceptedTutorialEvent>());
        List<string> sounds = [];
        player.App.Audio.Played += sounds.Add;
        player.Visit("poi_ftue1");
        Assert.True(player.Sees("Travel to The Farmstead") && player.Sees("Will you go to him, Aldren?"));
        player.Tap(Green);
        Assert.False(player.Shows(Popup));
        Assert.Equal("lightreach1", Assert.Single(accepted).QuestState!.QuestId);

        player.OpenSubMenu("Quest");
        Assert.True(player.Sees("Active Quests (1/20)"));
        Assert.NotNull(player.App.Scene.Find("CloseButton(Clone)"));
        player.Tap("QuestListItem/Button");
        // A quest already accepted and still under way has nothing to accept or claim, which
        // leaves only the red button.
        Assert.Empty(player.Controls(Green));
        // The refusal stays in force until the faults are cleared, so the second attempt has to
        // come after that call.
        player.Server.Faults.Refuse(Operations.QuestBook.AbandonQuest, "Not now.");
        Abandon();
        Assert.True(player.Shows(Popup));

        player.Server.Faults.Clear();
        Abandon();
        Assert.False(player.Shows(Popup));
        Assert.Empty(player.Controls("QuestListItem/Button"));
        Assert.True(player.Sees("Active Quests (0/20)") && player.Sees("No quests yet"));
        // Exactly two reports are expected although abandoning was tried twice: the refused
        // attempt publishes none.
        Assert.Equal([QuestAction.Accepted, QuestAction.Abandoned], reports.Select(report => report.Action));
        Assert.All([Sounds.QuestAccept, Sounds.QuestAbandon], sound => Assert.Contains(sound, sounds));

        // Abandoning takes two taps, since the red button only opens a confirmation.
        void Abandon()
        {
            player.Tap("QuestInfoPopup/RedButton");
            player.Tap("ConfirmationPopup/Confirm");
        }
    }

    [Fact]
    public void AClaimedQuestPaysAndTheNextOfferOpensByItselfAgainAfterARefusal()
    {
        // The first quest of the chain is claimed and the second completed, so claiming the second
        // makes a third available from the same giver.
        using var player = Playtester.InGame(hero =>
            hero.Level(3).Claimed("lightreach1").Quest("lightreach2", QuestStatus.Completed).Near("poi_ftue2")
        );
        var payments = player.Overhear<CurrencyChangeMessage>();
        player.Visit("poi_ftue2");
        Assert.True(player.Sees("Farmer Hale's Quests"));
        player.Tap("QuestListItem/Button", inRowWith: "Done");
        player.Hold("ItemIcon/Button", 2);
        Assert.True(player.Sees("Hale's Old Sword"));
        player.Release();

        player.Tap(Green);
        // The text belongs to the next quest, which has opened without another tap on the list.
        Assert.True(player.Sees("0/6 Grey Wolf slain"));
        // The hero starts without gold, so the balance equals the one payment of 50.
        Assert.Equal(50, player.Gold());
        var paid = Assert.Single(payments);
        Assert.Equal((50, "lightreach2", "quest_claimed"), (paid.Currency.Amount, paid.Context, paid.GroupContext));
        player.Wait(1);

        player.Server.Faults.Refuse(Operations.QuestBook.AcceptQuest, "Not now.");
        player.Tap(Green);
        Assert.True(player.Shows(Popup));

        player.Server.Faults.Clear();
        player.Tap(Green);
        // Accepting closes only the info popup; the giver's list beneath it stays.
        Assert.Equal((false, true), (player.Shows(Popup), player.Shows(List)));
    }

    [Fact]
    public void OnceTheStoryAtHandIsClaimedTheGiverOffersAQuestOfTheMomentWhichIsThenTracked()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(8).Quest("lanterns", QuestStatus.Completed).Near("poi_fen")
        );
        player.Visit("poi_fen");
        player.Tap("QuestListItem/Button", inRowWith: "Done");
        player.Tap(Green);
        player.UntilSees("Accept");
        player.Picture("Quests/QuestOfTheMomentOffered");
        player.Tap(Green);

        // The quest is read from the client's book and not named in advance, and its title is then
        // looked for on the map.
        var quest = Assert.Single(player.Client.QuestBook.View.CurrentQuests).ToDto();
        Assert.True(quest is { IsDynamic: true, SourcePoi: "poi_fen", QuestStatus: QuestStatus.Ongoing });
        // The list has to be closed first, so that the title found afterwards belongs to the map's
        // tracker.
        player.Tap("CloseButton/Close");
        Assert.False(player.Shows(List));
        Assert.True(player.Sees(quest.Title));
        player.Picture("Map/QuestOfTheMoment");
    }

    [Fact]
    public void AGiversListClosesWhenNothingIsLeftThereAndNotWhileTheTutorialForbidsIt()
    {
        // Above the levels for which the trapper has other work.
        using var player = Playtester.InGame(hero =>
            hero.Level(26).Quest("cold_comfort", QuestStatus.Completed).Near("poi_trapper")
        );
        player.Visit("poi_trapper");
        // With "Close" disabled the tap has no effect. The block is not lifted later, so when the
        // list closes at the end it does so by itself and not through the button.
        player.Do(() => Services.LocalView.ExplicitlyDisabled.SetAndNotify(["Close"]));
        player.Tap("CloseButton/Close");
        Assert.True(player.Shows(List));

        player.Tap("QuestListItem/Button");
        player.Tap(Green);
        Assert.False(player.Shows(List));
    }

    [Fact]
    public void TheBookFollowsProgressAndPutsAnExpiredQuestLast()
    {
        // The order matters: the later steps reach into the state by index, where 0 is the boar
        // bounty and 1 the wreckers.
        using var player = Playtester.InGame(hero =>
            hero.Level(5)
                .Quest("boar_bounty", QuestStatus.Ongoing)
                .Quest("wreckers", QuestStatus.Ongoing)
                .Quest("vault_seals", QuestStatus.Completed)
                .Quest("scorpion_bounty", QuestStatus.Ongoing)
                .Quest("greyfang", QuestStatus.Ongoing)
        );
        player.OpenSubMenu("Quest");
        Assert.True(player.Sees("Time Left: 01:59"));

        player.Arrange(hero => hero.With(state => state.Quests[1].Count = 8));
        player.UntilSees("66%");
        // Setting the deadline to the hero's present time makes the quest expire at once.
        player.Arrange(hero => hero.With(state => state.Quests[0].Deadline = state.LivedUntil));
        player.UntilSees("Expired: Removal in 9 min");
        player.Wait(1);

        // The boar bounty was arranged first of five, so finding it in the last row shows that
        // expiry moved it.
        var last = player.Controls("QuestListItem/Button")[^1];
        Assert.Equal("[4] Bounty: Wild Boars", last.GetInChildren<Label>()!.Text);
    }
}
