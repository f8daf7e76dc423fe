/*
 * Plays the chest screen from list to loot: opening, locked chests, buying offers, the badge and
 * the page of odds. AtChests, from ShopSteps, arranges a hero and gives a player at the chest
 * list. A chest is focused in the list, opened on its stage, and its loot dismissed from the
 * overlay before anything else is tapped. StateOfChest reads the staged chest's animation, while
 * ChestCount and the recorded events show what the game made of it.
 */
using Farhold.Game.Tests.Audio;
using Farhold.Game.Tests.Screens.Inventory;
using static Farhold.Game.Tests.Screens.Shopping.ShopSteps;

namespace Farhold.Game.Tests.Screens.Shopping;

public sealed class ChestScenarios
{
    private const string Focus = "ChestListItem/Focus";
    private const string Open = "ChestScreen/OpenChestButton";
    private const string Dismiss = "DisplayItemsOverlay/Cancel";
    private const string Buy = "ChestInformationPopup/Clicked";

    [Fact]
    public void AChestShakesOpensAndGivesUpItsLootPieceByPiece()
    {
        using var player = AtChests(hero =>
            hero.Chest("chest_gold", 2)
                .Chest("chest_wood", 5)
                .Chest("chest_silver")
                .Chest("chest_supply", 3)
                .Gold(1200)
                .Gems(340)
        );
        player.Wait(1);
        player.Tap(Focus, inRowWith: "Gilded Chest");
        player.Wait(1);
        player.Picture("Shop/Chest0");

        // Press and release are driven separately, so that the state can be read while the chest
        // is still shaking.
        player.Press(player.Reach(() => player.Controls(Open), "the open button"));
        player.App.Input.Queue.PointerUp(player.App.Input.PointerPosition);
        player.Frames();
        Assert.Equal(ChestStates.Shake, StateOfChest(player));
        player.UntilShows("UI_DisplayItemsOverlay");
        Assert.Equal(ChestStates.Open, StateOfChest(player));

        // Half-way between one piece and the next.
        player.Wait(0.25);
        List<int> shown = [];
        // Samples every 9 frames. The first five find nothing to tap, then one piece more is found
        // each time until four are there.
        for (var step = 1; step <= 10; step++)
        {
            player.Picture($"Shop/Chest{step}");
            shown.Add(player.Controls("ItemIcon/Button").Count);
            player.Frames(9);
        }
        // The fifth piece is gold, which cannot be inspected.
        Assert.Equal([0, 0, 0, 0, 0, 1, 2, 3, 4, 4], shown);

        player.Hold("ItemIcon/Button", 3);
        player.Release();
        player.Tap(Dismiss);
        player.Wait(1.2);
        // The hero began with 2 + 5 + 1 + 3 = 11 chests, so one opening leaves 10. The chest is
        // idle again because a second of its kind remains.
        Assert.Equal((ChestStates.Idle, 10), (StateOfChest(player), player.ChestCount));

        // This opens the last Gilded Chest, so dismissing its loot leads back to the list instead
        // of to another chest.
        player.Tap(Open);
        player.Tap(Dismiss);
        Assert.Equal((true, false), (player.Sees("Chest Offers"), player.Controls(Open).Any()));
    }

    [Fact]
    public void AnOpenChestHumsUntilItsLootIsDismissedAndIsReportedAsOneGroup()
    {
        // Music is turned off before the game starts, as it would otherwise keep the closing check
        // for silence from passing.
        using var player = Playtester.InGame(
            hero => hero.Chest("chest_wood"),
            prepare: p => p.App.Settings.SetInt("Music", 0)
        );
        player.OpenChests();
        var ear = new Ear(player);
        player.Tap(Focus);
        player.Tap(Open);
        player.Wait(4);
        ear.AssertSound();
        player.Tap(Dismiss);
        player.Wait(3);
        ear.AssertSilence();

        // The events of all three names are pooled, so one distinct group id proves that they
        // belong to the same opening.
        var events = new[] { "chest_opened", "item_received", "currency_change" }.SelectMany(player.Events).ToList();
        Assert.Equal(5, events.Count);
        Assert.Single(events.DistinctBy(recorded => recorded.Parameters["group_id"]));
    }

    [Fact]
    public void ALockedChestStaysShutAndUsableUntilItsKeyIsFound()
    {
        using var player = AtChests(hero => hero.Chest("chest_arcane"));
        player.Tap(Focus);
        player.Tap(Open);
        // Without the key the tap neither starts the animation nor uses up the chest.
        Assert.Equal((ChestStates.Idle, 1), (StateOfChest(player), player.ChestCount));

        // Waits until the message about the key has gone before going on.
        player.Until(() => !player.Sees("You need a Gilded Key"));
        player.Tap("ChestScreen/Info");
        player.Wait(1);
        player.Hold("KeyItemIcon/Button");
        Assert.True(player.Sees("Gilded Key"));
        player.Release();
        player.Tap("CloseButton/Close");

        player.Tap("ChestScreen/Back");
        player.Tap(Focus);
        // The key arrives while the chest is already on stage, so the open button has to notice it
        // without the chest being chosen again.
        player.Arrange(hero => hero.Item("key_gold"));
        player.Tap(Open);
        player.Tap(Dismiss);

        // Its like, taking the place of the opened one, must arrive shut.
        player.Arrange(hero => hero.Chest("chest_arcane").Item("key_gold"));
        player.Tap(Focus);
        player.Tap(Open);
        // Both chests are gone, so the second one opened as well.
        Assert.Equal(0, player.ChestCount);
    }

    [Fact]
    public void AChestTappedAgainComesBackAsItWasAndIsStagedAnewOnlyOnceTheListHasChanged()
    {
        using var player = AtChests(hero => hero.Chest("chest_wood", 2).Chest("chest_silver"));
        var sounds = player.Sounds();
        var chests = player.Client.Chest.View.Chests;
        // The names are copied as strings because the row behind first will later hold another
        // chest.
        var (first, gone, left) = (chests[0], chests[0].Name.Value!, chests[1].Name.Value!);
        // Reads the sound id from first at each call, so it counts the right chest only until that
        // row is refilled.
        var falls = () => sounds.Count(sound => sound == Sounds.Chest(first.ChestSoundId.Value, ChestAction.Fall));

        player.Tap(Focus, inRowWith: gone);
        player.Tap("ChestScreen/Back");
        player.Tap(Focus, inRowWith: gone);
        // One fall after two taps: the second visit shows the chest without dropping it in again.
        Assert.Equal((1, true, false), (falls(), player.Controls(Open).Any(), player.Sees("Chest Offers")));

        player.Tap("ChestScreen/Back");
        // One more of the same kind is enough to change the list, and the next tap stages the
        // chest anew.
        player.Arrange(hero => hero.Chest("chest_wood"));
        player.Tap(Focus, inRowWith: gone);
        Assert.Equal(2, falls());

        // The view fills its rows in place: the row that held the first chest comes to hold the second.
        player.Tap("ChestScreen/Back");
        player.Arrange(hero => hero.With(own => own.Chests.Stacks.RemoveAll(stack => stack.Id == first.Id.Value)));
        // The row is the same object but now stands for the other chest; comparing rows by
        // reference would miss the change.
        Assert.Same(first, chests.Single());
        player.Tap(Focus, inRowWith: left);
        Assert.False(player.Sees(gone));
        // Read before opening; the difference of one shows that the remaining chest was really
        // opened.
        var held = player.ChestCount;
        player.Tap(Open);
        player.UntilShows("UI_DisplayItemsOverlay");
        Assert.Equal(held - 1, player.ChestCount);
    }

    [Fact]
    public void AnOfferIsRedWhileTheHeroIsPoorAndBoughtChestsLightNoBadge()
    {
        // 509 gems are one short of 510, while 900 gold is exactly enough and so not red.
        using var player = AtChests(hero => hero.Gems(509).Gold(900));
        Assert.Equal((true, false), (player.SeesInRed("510"), player.SeesInRed("900")));
        player.Tap("ChestOfferItem/Buy", inRowWith: "Save 15%");
        Assert.True(player.SeesInRed("510"));
        player.Tap(Buy);
        // The refused purchase leaves the counter at zero.
        Assert.True(player.Sees("0/20"));

        player.Until(() => !player.Sees("not have enough gems"));
        player.Arrange(hero => hero.Gems(510));
        Assert.False(player.SeesInRed("510"));
        player.Tap("ChestOfferItem/Buy", inRowWith: "Save 15%");
        player.Wait(1);
        Assert.All(
            ["Gilded Chests", "Get 9 equippable items", "Chance to get Magic items", "1020"],
            text => Assert.True(player.Sees(text), text)
        );
        player.Tap(Buy);
        // The purchase adds three chests and uses up all 510 gems. Bought chests leave the badge
        // dark, unlike gained ones.
        Assert.Equal((true, 0, false), (player.Sees("3/20"), player.Gems, player.IsChestBadgeLit));
        Assert.Equal(3, player.Events("chest_received").Count);

        player.Tap("ChestOfferItem/Buy", inRowWith: "Wooden Chest");
        Assert.False(player.SeesInRed("900"));
    }

    [Fact]
    public void AGainedChestLightsTheBadgeUntilItIsSeen()
    {
        // Stays off the chest screen at first, because opening it is what puts the badge out.
        using var player = Playtester.InGame();
        Assert.False(player.IsChestBadgeLit);
        player.Arrange(hero => hero.Chest("chest_wood"));
        Assert.True(player.IsChestBadgeLit);
        player.OpenChests();
        Assert.False(player.IsChestBadgeLit);
    }

    [Fact]
    public void AnEmptyShelfExplainsItselfOnceAndTheOddsAreALinkAway()
    {
        using var player = AtChests();
        Assert.True(player.Sees("Your chests have been converted to gems"));
        // The first visit told of the conversion to gems; on opening the chests again, the plain
        // message for an empty list is seen.
        player.OpenChests();
        player.Picture("Shop/NoChests");
        Assert.True(player.Sees("You don't have any chests"));

        List<string> opened = [];
        player.App.Links.Opened += link => opened.Add($"{link}");
        player.Tap("ChestScreen/MoreInfo");
        player.Tap("ConfirmationPopup/Confirm");
        // The address the game opened is not fetched over a network: its path is handed to the
        // player's own Cloud, which answers with the page. Assert.Single also makes sure that just
        // one link was opened.
        var page = player.Cloud.Handle(
            new("GET", new Uri(Assert.Single(opened)).AbsolutePath, "", new Dictionary<string, string>(), [])
        );
        Assert.Contains("Gear: Magic 70%, Legendary 30%", page.Body);
    }

    /// <summary>
    /// Takes the last chest found in the scene and fails if there is none; the result is null when
    /// its animator reports no state.
    /// </summary>
    private static string? StateOfChest(Playtester player) =>
        player.App.Scene.FindComponents<UIChestPrefab>().Last().Animator.State()?.Name;
}
