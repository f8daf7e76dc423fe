using Farhold.Sdk.Advertising;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>Shows advertisements and reports on them. An id that is none of the game's placements throws.</summary>
public interface IAdsAdapter : IServiceAdapter<Ads>
{
    /// <summary>Adds the listener, and then tells every listener the placement's current state.</summary>
    void RegisterAndCallVideoStateChangedHandler(Action<Ads.State> listener, string placement);

    void UnregisterVideoStateChangedHandler(Action<Ads.State> listener);

    void RegisterVideoRewardResultChangedHandler(Action<VideoResultRewardObject> listener);

    void UnregisterVideoRewardResultChangedHandler(Action<VideoResultRewardObject> listener);

    /// <summary>False when the placement has no ad loaded.</summary>
    bool Show(string placement);

    bool IsPlacementAvailable(string placement);

    /// <summary>Acts as if the SDK had reported this state.</summary>
    void TriggerStateChanged(string placement, Ads.State state);

    /// <summary>Acts as if the SDK had reported this result.</summary>
    void TriggerRewardResultChanged(string placement, Ads.RewardResult result);
}
