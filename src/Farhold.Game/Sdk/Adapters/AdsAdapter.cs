/*
 * Starts the SDK's ads for a session, shows placements on request and hands the SDK's events on to
 * listeners in the game. Initialize comes before the calls that go through LiveService. State
 * changes pass through TriggerStateChanged, which sets the sound and then tells the listeners
 * about reward videos only. Reward results take a separate way, through OnRewardResultChanged to
 * an event of their own.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Advertising;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>The game's view of the SDK's advertising, which also mutes the game while an ad is on screen.</summary>
public sealed class AdsAdapter : VelmoAdapter<Ads>, IAdsAdapter
{
    private readonly KXDebugLogger _logger = KXDebug.CreateLogger<AdsAdapter>();

    private event Action<Ads.State>? OnVideoRewardStateChanged;
    private event Action<VideoResultRewardObject>? OnVideoRewardResultChanged;

    /// <summary>Turning on restores the player's own switches, which an ad never changes.</summary>
    public static void ToggleAudio(bool on)
    {
        foreach (var source in new[] { "Music", "Sound" })
        {
            // Off sends 0 without writing to the settings. On reads each switch again, with 1 for
            // one that was never set: a player with Music at 0 and Sound at 1 gets just that back.
            var state = on ? GameApplication.Current.Settings.GetInt(source, 1) : 0;
            Services.Audio.PostEventArgs(AudioEvents.Toggle, new SoundSettingsAudioEventArgs(source, state));
        }
    }

    public Task Initialize(ISessionAdapter session)
    {
        var ads = new Ads(session.SdkSession);
        ads.StartSession();
        // Both handlers are set before the placements are added, so that a change reported while
        // adding one still finds them.
        ads.SetStateChangedHandler(TriggerStateChanged);
        ads.SetRewardResultHandler(OnRewardResultChanged);
        ads.AddPlacement(AdPlacementClientCodeId.Survey);
        ads.AddPlacement(AdPlacementClientCodeId.FreeChestVideoReward);
        return Adopt(ads);
    }

    public void RegisterAndCallVideoStateChangedHandler(Action<Ads.State> listener, string placement)
    {
        OnVideoRewardStateChanged += listener;
        // Sends the present state at once, so a new listener need not wait for the next change.
        // The call goes through the event, so listeners registered earlier hear it as well.
        OnVideoRewardStateChanged?.Invoke(LiveService.GetState(placement));
    }

    public void UnregisterVideoStateChangedHandler(Action<Ads.State> listener) => OnVideoRewardStateChanged -= listener;

    public void RegisterVideoRewardResultChangedHandler(Action<VideoResultRewardObject> listener) =>
        OnVideoRewardResultChanged += listener;

    public void UnregisterVideoRewardResultChangedHandler(Action<VideoResultRewardObject> listener) =>
        OnVideoRewardResultChanged -= listener;

    public bool Show(string placement)
    {
        _logger.Log($"Show - placement {placement}, current state: {LiveService.GetState(placement)}");
        return LiveService.Show(placement);
    }

    public bool IsPlacementAvailable(string placement) => LiveService.GetState(placement) == Ads.State.Ready;

    public void TriggerStateChanged(string placement, Ads.State state)
    {
        _logger.Log($"OnStateChanged - placement: {placement}, state: {state}");
        if (!Enum.IsDefined(state))
            throw new NotImplementedException($"State not implemented: {state}");

        // Comes before the check for reward videos, so a survey mutes the game too. States other
        // than Shown and Hidden leave the sound as it is.
        if (state is Ads.State.Hidden or Ads.State.Shown)
            ToggleAudio(on: state == Ads.State.Hidden);
        if (AdPlacementIdMapper.IsVideoReward(placement))
            OnVideoRewardStateChanged?.Invoke(state);
    }

    public void TriggerRewardResultChanged(string placement, Ads.RewardResult result) =>
        OnRewardResultChanged(placement, result, "");

    /// <summary>
    /// The third argument is only logged; listeners get the result and the placement.
    /// </summary>
    private void OnRewardResultChanged(string placement, Ads.RewardResult result, string unused)
    {
        _logger.Log($"OnRewardResultChanged - placement {placement}, reward result: {result}, unused: {unused}");
        OnVideoRewardResultChanged?.Invoke(new VideoResultRewardObject(result, placement));
    }
}
