/*
 * Fetches an ad for each placement ahead of time, shows it on request, and passes state changes
 * and rewards on to one handler of each sort. AddPlacement fetches the first ad, Placement calls
 * back through FetchNext when a showing ends, and StartSession fetches wherever an ad is missing
 * or stale. The answer to a fetch ends in the placement's Load. A long enough suspension starts a
 * new session by itself.
 */
namespace Farhold.Sdk.Advertising;

/// <summary>Keeps an advertisement ready for each placement, and shows it on request.</summary>
public sealed class Ads : SessionService
{
    /// <summary>
    /// A suspension of 600 seconds keeps the session; one of 601 starts a new one.
    /// </summary>
    private const long NewSessionAfterMilliseconds = 601_000;

    private readonly Dictionary<string, Placement> _placements = [];
    private Action<string, State>? _stateChanged;
    private Action<string, RewardResult, string>? _rewardResult;
    private long? _suspendedAt;
    private long _sessionStartedAt;
    /// <summary>
    /// StartSession sets it to 1 and each FetchNext adds one, while fetches for new or stale
    /// placements leave it as it is.
    /// </summary>
    private int _sessionDepth;

    public Ads(Session session)
        : base(session)
    {
        Context.EventQueue.OnSuspend += OnSuspend;
        Context.EventQueue.OnActivate += OnActivate;
    }

    /// <summary>Where a placement stands.</summary>
    public enum State
    {
        Hidden,
        Shown,
        Expanded,
        Ready,
        Failed,
    }

    /// <summary>How a rewarded video ended.</summary>
    public enum RewardResult
    {
        RewardCanceled,
        RewardCompleted,
        RewardConfirmed,
        RewardFailed,
    }

    public void SetStateChangedHandler(Action<string, State> handler) => _stateChanged = handler;

    public void SetRewardResultHandler(Action<string, RewardResult, string> handler) => _rewardResult = handler;

    public void StartSession()
    {
        _sessionDepth = 1;
        _sessionStartedAt = Context.Milliseconds;
        foreach (var placement in _placements.Values.Where(placement => placement.NeedsAd))
            Fetch(placement);
    }

    public void AddPlacement(string placement)
    {
        if (string.IsNullOrEmpty(placement))
            throw new ArgumentException("Placement identifier cannot be null or empty", nameof(placement));

        // Only the first call for an identifier fetches; a repeat leaves the placement and its ad
        // alone.
        if (_placements.TryAdd(placement, new Placement(placement, this)))
            Fetch(_placements[placement]);
    }

    public State GetState(string placement) => Find(placement).State;

    /// <summary>False when the placement has no ad, or the ad view cannot show it now.</summary>
    public bool Show(string placement) => Find(placement).Show();

    internal void ReportState(string placement, State state) => _stateChanged?.Invoke(placement, state);

    internal void ReportReward(string placement, RewardResult result) => _rewardResult?.Invoke(placement, result, "");

    internal void FetchNext(Placement placement)
    {
        _sessionDepth++;
        Fetch(placement);
    }

    protected override void OnDisposed()
    {
        Context.EventQueue.OnSuspend -= OnSuspend;
        Context.EventQueue.OnActivate -= OnActivate;
    }

    private void Fetch(Placement placement)
    {
        Logger.Info($"Fetching configuration for {placement.Id}");
        // Marked before the call goes out, so that StartSession passes over a placement whose
        // answer is still due.
        placement.BeginLoading();
        var body = new JsonObject
        {
            ["ctx"] = new JsonObject { ["placement"] = placement.Id },
            ["pt"] = placement.IsRewarded ? "rewardVideo" : "interstitial",
            // Every placement fills the screen, which a size of zero stands for.
            ["vw"] = 0,
            ["vh"] = 0,
            ["cad"] = new JsonArray(),
            ["inst"] = Context.Host.Device.InstallationId,
            ["si"] = _sessionStartedAt,
            ["sd"] = _sessionDepth,
            ["fbt"] = "",
        };
        // Both callbacks end in Load, which lifts the loading mark. A null ad makes the placement
        // Failed, and it is then tried again only at the next StartSession.
        CallForJson(
            HttpVerb.Post,
            Request("ads", "2", "ad", body),
            answer => placement.Load(ReadAd(answer)),
            _ => placement.Load(null)
        );
    }

    /// <summary>
    /// An ad needs a length of 1 to 3600 seconds; 0 or 3601 gives null, which Load takes as a
    /// failure.
    /// </summary>
    private static AdContent? ReadAd(JsonObject answer) =>
        answer["ad"] is JsonObject ad && ad.Integer("seconds") is { } seconds and > 0 and <= 3600
            ? new AdContent(ad.Text("headline"), ad.Text("text"), TimeSpan.FromSeconds(seconds))
            : null;

    private Placement Find(string placement) =>
        _placements.GetValueOrDefault(placement)
        ?? throw new ArgumentException($"{placement} is not a valid placement identifier");

    private void OnSuspend() => _suspendedAt = Context.Milliseconds;

    private void OnActivate()
    {
        // Without a suspension on record the difference is null and the comparison false, so no
        // session starts.
        if (Context.Milliseconds - _suspendedAt >= NewSessionAfterMilliseconds)
            StartSession();
        _suspendedAt = null;
    }
}
