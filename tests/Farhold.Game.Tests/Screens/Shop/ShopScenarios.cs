/*
 * Plays the shop from the player's side: browsing, paying, watching a video for a chest, and
 * offers that pop up on the map. Most scenarios start from InShop or LevelUpIntoAnOffer, act
 * through taps, and read the outcome from visible texts, the wallet and the recorded events.
 * Arrange changes the hero on the server while the game runs, which is how offers are withdrawn or
 * made to expire. Waits of 16 seconds give the shop's refresher time to act, so shortening them
 * would empty those checks of meaning.
 */
using Farhold.Game.Tests.Audio;
using Farhold.Sandbox.Cloud;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Store;
using static Farhold.Game.Tests.Screens.Shopping.ShopSteps;

namespace Farhold.Game.Tests.Screens.Shopping;

public sealed class ShopScenarios
{
    private const string Offer = "Popups/UI_TriggeredShopOffer";

    [Fact]
    public void ThePageShowsBannersPricesAndACountdownButNothingThatTheStoreDoesNotSell()
    {
        // The product is taken out of the store's catalogue before the game is entered, so the
        // page still lists it while the store cannot sell it.
        using var player = InShop(prepare: p => Delist(p, "gold_2"));
        player.Wait(1);
        // "23:59:5" lacks its last digit because the countdown is running: anything from 23:59:50
        // to 23:59:59 will do.
        Assert.All(
            ["Special Offers", "Wayfarer's Kit", "$2.99", "3/3", "23:59:5", "Free Chest"],
            text => Assert.True(player.Sees(text), text)
        );

        // The count equals the gem packs alone, so the delisted product has left no tile behind.
        // The last tile must be scrolled into reach before its price can be seen.
        var tiles = player.Controls("ProductSmall/Clicked");
        Assert.Equal(Products.GemPacks.Count, tiles.Count);
        player.Reach(() => [tiles[^1]], "the last tile");
        player.Frames(2);
        Assert.True(player.Sees("$99.99"));
        Assert.DoesNotContain("Gold", player.Texts);
    }

    [Fact]
    public void BuyingBringsGemsAndCancellingCostsNothing()
    {
        using var player = InShop();
        player.Tap("ProductSmall/Clicked", inRowWith: "Heap of Gems");
        player.UntilSees("Pending");
        Assert.True(player.Shows("UI_DarkLoading"));
        player.TapText("Buy");
        player.UntilShows("Popups/UI_ShopResultPopupSmall");
        player.Wait(1.5);
        player.Tap("ShopResultPopupSmall/Confirm");
        // The balance is read after the result popup is confirmed, and the dark overlay shown
        // during payment has to be gone by then.
        Assert.Equal((500, false), (player.Gems, player.Shows("UI_DarkLoading")));

        player.Choose("Dragon's Hoard");
        player.TapText("Cancel");
        player.UntilSees("No money has been subtracted from your account");
        player.TapText("OK");
        player.Picture("Shop/Shelves");
        Assert.Equal(0, player.Client.Wallet.View.AmountOf(CurrencyType.Gold));
        // One event covers the whole scenario, so the cancelled purchase must not add a second.
        Assert.Single(player.Events("pop_up_action"));
    }

    [Fact]
    public void ABundleListsItsGoodsAndSellsOut()
    {
        using var player = InShop();
        player.Tap("ProductBig/Clicked", inRowWith: "Wayfarer's Kit");
        player.TapText("Buy");
        player.UntilShows("Popups/UI_ShopResultPopupLarge");
        player.Wait(1.5);
        player.TakesPictures = false;
        player.Tap("ShopResultPopupLarge/Confirm");
        player.UntilSees("Sold out");
        player.Picture("Shop/SoldOut");
        Assert.Equal((300, 2), (player.Gems, player.ChestCount));

        // Tapping the sold out bundle must not bring up the payment prompt again.
        player.Tap("ProductBig/Clicked", inRowWith: "Wayfarer's Kit");
        Assert.False(player.Sees("Pending"));
    }

    [Fact]
    public void AWatchedVideoMutesTheGameAndEarnsAChestButASkippedOneDoesNot()
    {
        using var player = InShop();
        // The ear is attached before the first video, so it can compare the game's sound during
        // the video with that after it.
        var ear = new Ear(player);
        player.Tap("FreeChest/Clicked");
        player.TapText("Skip");
        player.Wait(1);
        // The skipped video has been given a second to pay out, and the count must still be zero.
        Assert.Equal(0, player.ChestCount);

        player.Tap("FreeChest/Clicked");
        player.Wait(2);
        ear.AssertSilence();
        player.TapText("Collect");
        player.UntilShows("Popups/UI_VideoRewardPopup");
        player.Wait(1);
        ear.AssertSound();
        player.TapText("Claim");
        Assert.Equal(1, player.ChestCount);

        // Together with the chest just earned, Capacity - 1 more fill the shelf. The tap must then
        // be answered with the notice, and no video may start, since its reward would have no
        // room.
        player.Arrange(hero => hero.Chest("chest_wood", ChestShelf.Capacity - 1));
        player.Tap("FreeChest/Clicked");
        Assert.Equal((true, false), (player.Sees("Chest inventory full"), player.Sees("Skip")));
    }

    [Fact]
    public void ANewLevelBringsAnOfferWhichClosesWhenItIsWithdrawn()
    {
        using var player = LevelUpIntoAnOffer();
        player.Wait(1.5);
        Assert.True(player.Sees("Champion's Spoils"));

        // Nobody taps here: the popup has to notice by itself, within two seconds, that its offer
        // is gone from the server.
        player.Arrange(hero => hero.Hero.Shop.Offers.RemoveAt(0));
        player.Until(() => !player.Shows(Offer), seconds: 2);
        Assert.Equal(["PopupTriggered", "PopupClosed"], PopupActions(player));
    }

    [Fact]
    public void BuyingAnOfferSurvivesTheRefresherAndIsReportedAsBought()
    {
        // Delisting a product gives the refresher a reason to act while the payment prompt is
        // open.
        using var player = LevelUpIntoAnOffer(p => Delist(p, "gold_2"));
        player.Tap("ProductBig/Clicked");
        player.UntilSees("Pending");
        // Long enough for the refresher to want billing restarted, over the product that the store lacks.
        player.Wait(16);
        player.TapText("Buy");
        player.Tap("ShopResultPopupLarge/Confirm");
        Assert.Equal(700, player.Gems);
        // A bought offer ends with "OfferBought", and no "PopupClosed" may follow, or the purchase
        // would also count as a dismissal.
        Assert.Equal(["PopupTriggered", "OfferClicked", "OfferBought"], PopupActions(player));
    }

    [Fact]
    public void AReturningHeroIsGreetedByAnOfferOnceADay()
    {
        using var player = Playtester.InGame(hero => hero.Level(3));
        player.TakesPictures = false;
        player.Sandbox.SetOfferPopups(enabled: true);

        // The hours add up, because each check restarts the game: the offer shows at hour 0, stays
        // away at 23 and returns at 25. Select is lazy, so the checks run in this order while
        // Assert.Equal walks the sequence.
        Assert.Equal([true, false, true], new[] { 0, 23, 2 }.Select(IsOfferedAfterHours));

        bool IsOfferedAfterHours(int hours)
        {
            player.Restart(TimeSpan.FromHours(hours));
            player.EnterGame();
            player.Wait(1);
            return player.Shows(Offer);
        }
    }

    [Fact]
    public void AnyProductCanBeShownAsAnOffer()
    {
        using var player = Playtester.InGame();
        player.TakesPictures = false;
        // The product goes straight into the popup flow, so the server need not have made it an
        // offer. It is looked up by name among the available products, and the scenario fails if
        // none is called that.
        player.Complete(() =>
            new TriggeredShopOfferPopupFlow(
                default,
                Shop.GetAllAvailableProducts().Find(product => product.Name.Value == "Sack of Gems")!
            ).Create()
        );
        player.Wait(1);
        player.Picture("Shop/PlainOffer");
        Assert.True(player.Sees("$9.99"));
        player.Tap("TriggeredShopOfferPopup/CloseButton");

        player.TakesPictures = true;
        player.Complete(new ShopPopupFlow(default).Create);
        player.Wait(1);
        player.Tap("CloseButton/Close");
        player.Complete(Shop.ShowSpinningLoading);
        player.Wait(1);
    }

    [Fact]
    public void AnExpiredDealIsReplacedOnlyAwayFromTheShopAndTwoVisitsAreReportedOnce()
    {
        using var player = InShop();
        player.TakesPictures = false;
        // The end is set to the realm's present moment, so the deal runs out without moving the
        // clock.
        player.Arrange(hero => hero.Hero.Shop.Offers[0] = hero.Hero.Shop.Offers[0] with { End = hero.Realm.Now });
        // The refresher has had its time, yet the expired deal stays, because goods must not
        // change under the eyes of someone in the shop.
        player.Wait(16);
        Assert.True(player.Sees("Expired"));

        // This absence is too short for a refresh, and the second visit must not be reported
        // again: a single "ui_action" stands for both.
        player.OpenScreen(IngameState.Inventory);
        player.OpenScreen(IngameState.Shop);
        Assert.Single(player.Events("ui_action"));

        player.OpenScreen(IngameState.Inventory);
        // The same 16 seconds spent outside the shop do bring the replacement.
        player.Wait(16);
        player.OpenScreen(IngameState.Shop);
        Assert.Equal((true, false), (player.Sees("Caravan's Cargo"), player.Sees("Expired")));
    }

    /// <summary>
    /// Offer popups are switched on before the game is entered. The level is raised while the
    /// inventory is open, and the level-up popup is confirmed on the map, after which the offer
    /// follows. The caller owns the returned player and has to dispose of it.
    /// </summary>
    private static Playtester LevelUpIntoAnOffer(Action<Playtester>? prepare = null)
    {
        var player = Playtester.InGame(prepare: p =>
        {
            p.Sandbox.SetOfferPopups(enabled: true);
            prepare?.Invoke(p);
        });
        player.OpenScreen(IngameState.Inventory);
        player.Arrange(hero => hero.Level(2));
        player.OpenScreen(IngameState.Map);
        player.Tap("LevelUp/Confirm");
        player.UntilShows(Offer);
        return player;
    }

    /// <summary>
    /// The actions come in the order of recording, which is what the scenarios compare.
    /// </summary>
    private static IEnumerable<string> PopupActions(Playtester player) =>
        player.Events("pop_up_action").Select(recorded => recorded.Parameters["action"]);

    /// <summary>
    /// SetCatalog takes a whole catalogue, so every other product is passed on again. The shop's
    /// own content keeps the missing one.
    /// </summary>
    private static void Delist(Playtester player, string productId) =>
        player.Cloud.SetCatalog(
            Products
                .All.Where(product => product.Id != productId)
                .Select(product => new PaidProduct(product.Id, product.Name, product.Price))
        );
}
