/*
 * Drives the objectives popup through its payment, item, quest and boss options, and checks what
 * the player sees, what is paid and which actions are reported. Listeners are attached before the
 * steps they are to record, then the hero's state is arranged, the place visited and an option
 * tapped. Fights are recognised by the switch to the combat screen. One scenario bypasses the
 * visit and feeds the popup flow lists that contradict each other.
 */
using Farhold.Game.Screens.Quests.Objectives;
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class ObjectiveScenarios
{
    private const string Popup = "Popups/UI_ObjectivesPopup";
    private const string TollGate = "poi_toll_gate";

    private static readonly Colour Grey = Colour.Parse("#A4A4A4");

    /// <summary>
    /// The same option is tried twice, first with 120 gold and then with 700. Grey is only a hint
    /// here: the tap still goes out, and the refusal comes back as a message.
    /// </summary>
    [Fact]
    public void AGreyOptionIsSentAndRefusedAndWithEnoughGoldSettlesTheObjective()
    {
        using var player = Playtester.InGame(hero => hero.Level(4).Outfitted(Rarity.Ordinary).Gold(120).Near(TollGate));
        var (payments, actions) = (player.Overhear<CurrencyChangeMessage>(), player.Overhear<ObjectiveActionMessage>());
        player.Visit(TollGate);
        player.Wait(1);
        Assert.True(player.Sees("120/500"));
        Assert.Equal(Grey, player.LabelWith("Pay the toll").Colour);
        player.TapText("Pay the toll");
        player.UntilSees("You do not have enough gold.");
        player.Tap("CloseButton/Close");

        player.Arrange(hero => hero.Gold(700));
        player.Visit(TollGate);
        // The tally stops at its goal, so 700 gold reads as 500/500.
        Assert.True(player.Sees("500/500"));
        Assert.Equal(Colour.White, player.LabelWith("Pay the toll").Colour);
        player.TapText("Pay the toll");

        Assert.False(player.Shows(Popup));
        Assert.Equal((200, 10), (player.Gold(), player.Gems()));
        Assert.Equal(-500, Assert.Single(payments).Currency.Amount);
        // The option was tapped twice but only one entry says "Currency", so the refused attempt
        // is not reported as a payment.
        Assert.Equal(["", "", "Currency"], actions.Select(action => action.Details));
    }

    [Fact]
    public void ItemsAreCountedAgainstTheirOwnGoalsAndFinishedQuestsAreStruckOut()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(8).Item("mushroom", 7).Item("bone", 2).Item("silk", 3).Claimed("into_the_fen").Near("poi_shrine")
        );
        player.Visit("poi_shrine");
        player.Wait(1);

        // Each tally has its own goal and is capped by it: 7 mushrooms read 5/5, while 2 bones
        // read 2/8 and 3 silk read 3/3. The one claimed quest gives 1/2.
        Assert.All(["5/5", "2/8", "3/3", "1/2", "0/400", "0/20"], tally => Assert.Contains(tally, player.Texts));
        Assert.Equal(Grey, player.LabelWith("Make offering").Colour);
        Assert.Equal(Colour.Parse("#353535"), player.LabelWith("Into the Lowmarch").Colour);
        player.Hold("ObjectiveOptionRequiredItemElement/Hold");
        Assert.True(player.Sees("Glowcap"));
    }

    /// <summary>
    /// The wait of 7 seconds between the two taps decides the price. A cooldown of 300 seconds is
    /// still running at the confirmation and costs 10 gems, leaving 20. One of 6 seconds has run
    /// out by then, so the same confirmation is free and no payment may be reported.
    /// </summary>
    [Theory]
    [InlineData(300, 10)]
    [InlineData(6, 0)]
    public void AConfirmedBossFightReportsGemsOnlyWhileTheCooldownRuns(int cooldownSeconds, int price)
    {
        using var player = Playtester.InGame(hero => hero.Gems(30).Near(TollGate));
        var payments = player.Overhear<CurrencyChangeMessage>();
        player.Arrange(hero =>
            hero.With(state =>
                state.Records[TollGate] = new() { RetryAt = state.LivedUntil.AddSeconds(cooldownSeconds) }
            )
        );
        player.Visit(TollGate);
        // Only the gold and the item-level rows offer their plain button.
        Assert.Equal(2, player.Controls("ObjectiveOption/Button").Count);
        player.Tap("BossLayout/CooldownButton");
        player.Wait(7);
        player.Tap("BossLayout/ConfirmButton");

        player.Until(() => player.CurrentScreen() == IngameState.Combat);
        // The sum is 0 when no payment was heard, so one assertion serves both cases.
        Assert.Equal((30 - price, -price), (player.Gems(), payments.Sum(paid => paid.Currency.Amount)));
    }

    [Fact]
    public void ABossIsChosenPlainlyOnlyWhileItsFightIsFreeAndThatChoiceIsReported()
    {
        using var player = Playtester.InGame(hero => hero.Gems(30).Near(TollGate));
        var actions = player.Overhear<ObjectiveActionMessage>();
        player.Arrange(hero =>
            hero.With(state => state.Records[TollGate] = new() { RetryAt = state.LivedUntil.AddMinutes(5) })
        );
        const string Option = "ObjectiveOption/Button";
        player.Visit(TollGate);
        // Counted while the cooldown runs, when the boss row has no plain button. The count after
        // the reset must be exactly one higher, whatever number of other rows the place offers.
        var others = player.Controls(Option).Count;
        player.Tap("CloseButton/Close");

        // An empty record has no retry time, which makes the fight free at the next visit.
        player.Arrange(hero => hero.With(state => state.Records[TollGate] = new()));
        player.Visit(TollGate);
        player.Wait(1);
        player.Picture("Popups/UI_ObjectivesPopup_Boss");
        Assert.Equal(others + 1, player.Controls(Option).Count);
        player.Tap(Option, inRowWith: "The Toll-Takers");

        player.Until(() => player.CurrentScreen() == IngameState.Combat);
        Assert.Equal((30, false), (player.Gems(), player.Shows(Popup)));
        Assert.Equal(["", "", "Boss"], actions.Select(action => action.Details));
    }

    [Fact]
    public void ListsThatDoNotAgreeNeitherMixGoalsUpNorKeepThePopupOpen()
    {
        using var player = Playtester.InGame(hero => hero.Gold(500).Item("bone", 4).Near(TollGate));
        var payments = player.Overhear<CurrencyChangeMessage>();
        // The option asks for silk before bone, while the item list below gives bone before silk.
        // Matching by id yields 4/4 for bone and 0/9 for silk; matching by position would give
        // bone the goal of 9. "Shells" stands first among the currencies, so the payment must be
        // found by its name and not by its place.
        List<ObjectiveOptionDataDto> options =
        [
            new(9, ObjectiveOptionTypes.Currency, [new("Shells", 3), new("Gold", 500)], "Pay up"),
            new(8, ObjectiveOptionTypes.Item, [new("silk", 9), new("bone", 4)], "Give"),
        ];
        var data = new ObjectivePoiDataDto(
            new()
            {
                Id = TollGate,
                HeaderArt = "gate",
                ObjectiveOptions = options,
            },
            new() { Item = [Material("bone"), Material("silk")] }
        );
        player.Complete(() => new ObjectivePopupFlow(new(), data, default).Create());
        Assert.True(player.Sees("4/4") && player.Sees("0/9"));

        player.TapText("Pay up");

        Assert.False(player.Shows(Popup));
        Assert.Equal(CurrencyType.Gold, Assert.Single(payments).Currency.Type);

        // Builds an entry whose id doubles as its icon, so goals can be matched to items by id
        // alone.
        static ItemDto Material(string id) =>
            new()
            {
                ItemId = id,
                Icon = id,
                ItemType = ItemType.MaterialItem,
            };
    }
}
