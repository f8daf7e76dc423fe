/*
 * Plays purchases through a simulated player and checks what they do to stock, wallet, inventory
 * and label colours. Most scenarios place a hero next to a merchant, visit it, tap the buy button
 * and then read the client's own views, so a check covers the tap, the server's answer and the
 * redrawn popup together. The last one opens the popup flow directly on hand-made data, which
 * allows a price that the other scenarios do not set up.
 */
using Farhold.Game.Screens.Quests.Merchants;
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class MerchantScenarios
{
    private const string Buy = "SellItem/ItemBuy";

    private static readonly Colour Red = Palette.Bad;

    [Fact]
    public void TheLastUnitLeavesARedZeroAndBuyingAgainChangesNothing()
    {
        using var player = Playtester.InGame(hero => hero.Level(6).Outfitted().Gold(2000).Near("poi_smithy"));
        var received = player.Overhear<ItemReceivedAnalyticsMessage>();
        player.Visit("poi_smithy");
        player.Tap(Buy);
        player.Wait(1);
        var gold = player.Gold();
        Assert.True(gold < 2000);
        Assert.Equal(Red, player.LabelWith("0 left in stock").Colour);

        player.Tap(Buy);

        player.UntilSees("That is sold out.");
        Assert.Equal(gold, player.Gold());
        // The item's id is taken from the one message received, and needing exactly one also
        // proves that the second tap delivered nothing.
        Assert.Equal(1, player.Client.Inventory.View.AmountOf(Assert.Single(received).Item.ItemId));
    }

    [Fact]
    public void StacksAreBoughtWholeAndWhatIsLackingTurnsRed()
    {
        using var player = Playtester.InGame(hero => hero.Gold(99).Item("hide", 4).Near("poi_apothecary"));
        var inventory = player.Client.Inventory.View;
        player.Visit("poi_apothecary");
        player.Wait(1);
        Assert.NotEqual(Red, player.LabelWith("60").Colour);

        player.Tap(Buy, inRowWith: "Traveller's Loaf");
        player.Tap(Buy, inRowWith: "Stoneskin Brew");

        // Both purchases together cost 40 gold and 3 hides: 99 becomes 59 and 4 becomes 1, while
        // one tap on the loaf brings 3 breads. Now 59 is below the price of 60 and 1 is below 3,
        // so both labels turn red.
        Assert.Equal((59, 3, 1), (player.Gold(), inventory.AmountOf("bread"), inventory.AmountOf("hide")));
        Assert.Equal([Red, Red], [player.LabelWith("60").Colour, player.LabelWith("3").Colour]);
    }

    [Theory]
    [InlineData("poi_stables", "Storm Griffin")]
    [InlineData("poi_bazaar", "Scroll of Return")]
    [InlineData("poi_miners_store", "Jewel Dust")]
    public void EveryOtherMerchantHasGoodsThatCanBeShownAndBought(string poiId, string good)
    {
        using var player = Playtester.InGame(hero => hero.Level(14).Gold(900).Gems(400).Near(poiId));
        player.Visit(poiId);
        player.Wait(1);

        player.Tap(Buy, inRowWith: good);

        // Needs a hero whose storage starts empty, because a single entry must be the purchase.
        Assert.Equal(good, Assert.Single(player.Client.Inventory.View.Storage.Value!.Items).Name.Value);
    }

    [Fact]
    public void APriceInACurrencyThatTheWalletDoesNotListIsLacking()
    {
        using var player = Playtester.InGame();
        var good = new MerchantItemDataDto
        {
            Item = new() { Icon = "bone", ItemType = ItemType.MaterialItem },
            Cost = new([], [new(CurrencyType.Haste, 7)]),
        };
        var data = new MerchantPoiDataDto(new MerchantUniqueDataDto(60, [good]));

        player.Complete(() => new MerchantPoiListPopupFlow(new() { Icon = "merchant" }, data, default).Create());

        Assert.Equal(Red, player.LabelWith("7").Colour);
    }
}
