/*
 * Follows one ad from loading through showing to closing, then asks Ads for the next. Ads calls
 * Load and Show, while the ad view reports through the listener methods, which post their work as
 * events. The _loading and _showing flags decide whether an ad may be fetched, taken in or shown,
 * and Close is where a showing ends and its reward is reported.
 */
using static Farhold.Sdk.Advertising.Ads;

namespace Farhold.Sdk.Advertising;

/// <summary>One place for ads: holds the loaded ad and turns the ad view's events into states and rewards.</summary>
internal sealed class Placement(string id, Ads ads) : IAdViewListener
{
    private const long StaleAfterMilliseconds = 3_601_000;

    private AdContent? _ad;
    private long _readySince;
    private bool _loading;
    private bool _showing;
    private RewardResult _result;

    public string Id => id;
    public bool IsRewarded => id.StartsWith("RewardVideo", StringComparison.Ordinal);
    public State State { get; private set; } = State.Hidden;

    public bool NeedsAd =>
        !_loading && !_showing && (_ad is null || ads.Context.Milliseconds - _readySince >= StaleAfterMilliseconds);

    public void BeginLoading() => _loading = true;

    public void Load(AdContent? ad)
    {
        _loading = false;
        // A stale ad can still be shown while its replacement loads; that answer is dropped here,
        // and Close fetches again.
        if (_showing)
            return;

        _ad = ad;
        _readySince = ads.Context.Milliseconds;
        MoveTo(ad is null ? State.Failed : State.Ready);
    }

    public bool Show()
    {
        if (!_showing && _ad is not null)
        {
            // Stands unless the video ends or the ad fails, so hiding it early reports a
            // cancellation.
            _result = RewardResult.RewardCanceled;
            // If the view declines, _showing stays false and the ad is kept for another try.
            _showing = ads.Context.Host.AdView.Show(_ad, this);
        }

        return _showing;
    }

    public void OnAdShown() => ads.PostEvent(() => MoveTo(State.Shown));

    public void OnVideoStarted() => OnViewExpanded();

    public void OnViewExpanded() => ads.PostEvent(() => MoveTo(State.Expanded));

    public void OnViewCollapsed() => OnAdShown();

    public void OnVideoEnded(double seconds) =>
        ads.PostEvent(() =>
        {
            // Only noted here, as the view is still open; Close reports it.
            _result = RewardResult.RewardCompleted;
            Signal("ad_video_impression", Math.Round(seconds));
            MoveTo(State.Shown);
        });

    public void OnKestaTrackEvent(string kind, string value) =>
        ads.PostEvent(() =>
        {
            if (kind is "impression" or "click")
                Signal($"ad_{kind}", value);
            else if (kind == "custom")
                ads.Context.Analytics?.Log(value, ("placement", id));
        });

    public void OnAdError(string message) =>
        ads.PostEvent(() =>
        {
            ads.Context.Log.Warning($"The ad of {id} failed: {message}");
            _result = RewardResult.RewardFailed;
            Close();
        });

    public void OnAdHidden() => ads.PostEvent(Close);

    private void Close()
    {
        // If an error is followed by a hidden event, the second Close stops here, so the reward is
        // reported once.
        if (!_showing)
            return;

        // Cleared before FetchNext, since Load drops an answer while the ad is showing.
        _showing = false;
        _ad = null;
        ads.FetchNext(this);
        try
        {
            if (IsRewarded)
                ads.ReportReward(id, _result);
        }
        finally
        {
            // The game stays muted until it hears this, so a failing reward handler must not swallow it.
            MoveTo(State.Hidden);
        }
    }

    private void Signal(string eventName, object value) =>
        ads.Context.Analytics?.Log(eventName, ("placement", id), ("value", value));

    private void MoveTo(State state)
    {
        if (State == state)
            return;

        // Set before the report, so that a handler that calls GetState sees the new state.
        State = state;
        ads.ReportState(id, state);
    }
}
