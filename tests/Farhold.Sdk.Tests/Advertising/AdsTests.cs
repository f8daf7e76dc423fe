/*
 * Checks the life of a rewarded video: loading, showing, one result, and loading the next. The rig
 * stands in for phone and cloud, and Settle lets pending work finish, so an ad becomes ready only
 * after it. State changes and results are gathered in one list, which lets a test assert their
 * order relative to each other.
 */
using Farhold.Sdk.Advertising;

namespace Farhold.Sdk.Tests.Advertising;

public class AdsTests
{
    private const string Video = "RewardVideo.default";

    private readonly SdkRig _rig = SdkRig.LoggedIn();
    private readonly List<string> _heard = [];
    private readonly Ads _ads;

    public AdsTests()
    {
        _ads = new Ads(_rig.Session);
        _ads.SetStateChangedHandler((_, state) => _heard.Add($"{state}"));
        _ads.SetRewardResultHandler((_, result, _) => _heard.Add($"{result}"));
    }

    /// <summary>
    /// The skipped case raises no event besides the hiding, and that alone must count as a cancel.
    /// </summary>
    [Theory]
    [InlineData("watched", "RewardCompleted")]
    [InlineData("skipped", "RewardCanceled")]
    [InlineData("broken", "RewardFailed")]
    public void A_video_gives_one_result_and_is_replaced(string ending, string result)
    {
        _ads.AddPlacement(Video);
        // Nothing has settled yet, so the ad is still loading and cannot be shown.
        Assert.False(_ads.Show(Video));
        _rig.Settle();
        Assert.True(_ads.Show(Video));

        if (ending == "watched")
            _rig.Phone.Ad!.OnVideoEnded(5);
        if (ending == "broken")
            _rig.Phone.Ad!.OnAdError("No codec");
        _rig.Phone.Ad!.OnAdHidden();
        _rig.Settle();

        // The second Ready belongs to the replacement, fetched without another AddPlacement.
        Assert.Equal(["Ready", "Shown", result, "Hidden", "Ready"], _heard);
    }

    [Fact]
    public void A_long_absence_fetches_again_what_failed_or_went_stale()
    {
        _rig.Cloud.Switches.NoAdFill = true;
        _ads.AddPlacement(Video);
        _rig.Settle();
        _rig.Cloud.Switches.NoAdFill = false;

        // The failed ad is left alone after 600 seconds and fetched again after 601. A ready one
        // survives 601 but is replaced after 3000.
        Assert.Equal((Ads.State.Failed, 1), AfterAbsence(600));
        Assert.Equal((Ads.State.Ready, 2), AfterAbsence(601));
        Assert.Equal((Ads.State.Ready, 2), AfterAbsence(601));
        Assert.Equal((Ads.State.Ready, 3), AfterAbsence(3000));
        Assert.Throws<ArgumentException>(() => _ads.GetState("unknown"));
    }

    /// <summary>
    /// The fetch count is a running total since the start, so an unchanged number means that this
    /// absence caused no fetch.
    /// </summary>
    private (Ads.State, int Fetches) AfterAbsence(int seconds)
    {
        _rig.Sdk.Application.Suspend();
        _rig.Pass(seconds);
        _rig.Sdk.Application.Activate();
        _rig.Settle();
        return (_ads.GetState(Video), _rig.Calls(" ad"));
    }
}
