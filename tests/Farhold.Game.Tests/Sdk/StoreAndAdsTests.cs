/*
 * Tests purchases and rewarded videos through the billing and advert adapters, with a player who
 * taps the buttons of their modals. Purchases are checked by their status and by the consumables
 * in the wallet, both at once and after a restart against the same cloud. Videos are checked by
 * the reward handed to the registered handler and by the audio events in the stage's Calls.
 */
using Farhold.Game.Sdk.Adapters;
using Farhold.Sdk.Advertising;
using static Farhold.Sdk.Payments.Billing.PurchaseInfo;

namespace Farhold.Game.Tests.Sdk;

public sealed class StoreAndAdsTests : IDisposable
{
    private static readonly string Video = AdPlacementClientCodeId.FreeChestVideoReward;

    private readonly SdkStage _stage = SdkStage.LoggedIn();

    private IBillingAdapter Billing => _stage.Velmo.Billing;
    private IAdsAdapter Adverts => _stage.Velmo.Ads;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The last two numbers are the consumables owned after a refresh and after a restart. A
    /// pending purchase gives 0 and then 1: it is not owned yet when the store closes, but has
    /// arrived by the next start.
    /// </summary>
    [Theory]
    [InlineData("Buy", PurchaseStatus.Succeeded, 1, 1)]
    [InlineData("Cancel", PurchaseStatus.Canceled, 0, 0)]
    [InlineData("Fail", PurchaseStatus.Failed, 0, 0)]
    [InlineData("Pending", PurchaseStatus.Pending, 0, 1)]
    public void EachButtonOfTheStoreEndsThePurchaseItsOwnWay(
        string button,
        PurchaseStatus status,
        int ownedNow,
        int ownedAtNextStart
    )
    {
        var details = _stage.Play(
            () => Billing.Purchase("gems"),
            () =>
            {
                // The price shows that the store is open; a button tapped earlier would not be
                // there.
                _stage.UntilSees("$4.99");
                if (status == PurchaseStatus.Succeeded)
                    _stage.Picture("Sdk/StoreModal");
                _stage.TapText(button);
            }
        );
        Assert.Equal(((int)status, "gems"), (details.Status, details.VirtualProductName));

        _stage.Complete(Billing.RefreshWallet);
        Assert.Equal(ownedNow, Billing.Service!.GetConsumables().Count);

        _stage.Restart();
        _stage.Login();
        Assert.Equal(ownedAtNextStart, Billing.Service!.GetConsumables().Count);
    }

    [Fact]
    public void AnUnknownProductHasNoPriceAndCannotBeBought()
    {
        Assert.Equal("$1.00", Billing.GetLocalizedPrice("gold"));
        // Product names are case-sensitive. The miss yields an empty price and one report that
        // lists the known products, while the successful lookup of "gold" before it adds none.
        Assert.Equal("", Billing.GetLocalizedPrice("Gold"));
        Assert.Equal([("Couldn't find product in store: Gold", "gems\ngold", "")], _stage.Crashes);
        Assert.Equal((int)PurchaseStatus.Unavailable, _stage.Host.Complete(() => Billing.Purchase("Gold")).Status);
    }

    [Fact]
    public void RefreshingTheWalletTwiceStrandsNobody()
    {
        // The three calls overlap, and WhenAll ends only if each of them does, so a refresh that
        // left another caller waiting would hang here.
        _stage.Complete(() => Task.WhenAll(Billing.Purchase("gems"), Billing.RefreshWallet(), Billing.RefreshWallet()));
        Assert.Equal(["gems", "gold"], Billing.GetAvailableProducts());
    }

    [Theory]
    [InlineData("Collect", Ads.RewardResult.RewardCompleted)]
    [InlineData("Skip", Ads.RewardResult.RewardCanceled)]
    public void AVideoMutesTheGameAndPaysOnlyWhenWatched(string button, Ads.RewardResult expected)
    {
        var results = new List<VideoResultRewardObject>();
        Adverts.RegisterVideoRewardResultChangedHandler(results.Add);
        // With music turned off beforehand, the end of the video must restore each source to its
        // own setting: Music goes 0, 0 and Sound goes 0, 1.
        _stage.App.Settings.SetInt("Music", 0);
        // Drops earlier calls, so that the comparison below sees only the events of this test.
        _stage.Calls.Clear();

        // The refused placement must not touch the sound either, since the log below has room for
        // just the four events of the video.
        Assert.False(_stage.Host.Do(() => Adverts.Show(AdPlacementClientCodeId.Survey)));
        Assert.True(_stage.Host.Do(() => Adverts.Show(Video)));
        _stage.UntilSees("Reward in 3 s");
        Assert.False(Adverts.IsPlacementAvailable(Video));
        // Collecting has to wait for the countdown to end, while skipping happens in the middle of
        // it.
        if (button == "Collect")
        {
            _stage.Picture("Sdk/AdModal");
            _stage.UntilSees("Reward earned");
        }

        _stage.TapText(button);

        Assert.Equal([new VideoResultRewardObject(expected, Video)], results);
        Assert.Equal(
            new[] { "Music=0", "Sound=0", "Music=0", "Sound=1" }.Select(change =>
                $"PostEventArgs(ToggleAudioEventArgs, {change}, 0)"
            ),
            _stage.Calls
        );
        Assert.True(Adverts.IsPlacementAvailable(Video));
    }
}
