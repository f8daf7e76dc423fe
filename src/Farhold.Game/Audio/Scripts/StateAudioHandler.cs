/*
 * Moves mixer volumes to match the stored settings, the current screen and the portal snapshot. A
 * change of screen opens the combat volume for combat or the ambience for the map, and silences
 * what does not belong. The combat level is remembered, so a device change or a reconnect can
 * apply it again along with the settings.
 */
using Farhold.Engine.Audio;

namespace Farhold.Game.Audio.Scripts;

/// <summary>Keeps the volumes in step with the player's settings and the screen that is shown.</summary>
public sealed class StateAudioHandler : AudioScript
{
    private const float StoredOnLevel = 1;
    private const float CutSeconds = 0.05f;
    private const float FadeSeconds = 0.5f;
    private const float AmbienceReturnSeconds = 1;

    /// <summary>
    /// Silent until a change to the combat state, so the first pass in OnStart mutes combat.
    /// </summary>
    private float _combatLevel = Decibels.Silent;

    protected override void MapActions()
    {
        MapAction<OnStateChangeAudioEventArgs>(OnStateChange, AudioEvents.StateChange);
        MapAction<SoundSettingsAudioEventArgs>(OnToggle, AudioEvents.Toggle);
        MapAction<OnGameReconnectedEventArgs>(_ => OnAudioConfigurationChanged(), AudioEvents.GameReconnected);
        MapAction<OnTransitionToSnapshotAudioEventArgs>(OnSnapshot, AudioEvents.TransitionToSnapshot);
    }

    protected override void OnStart()
    {
        // Held in a local so that the cleanup unsubscribes from the same object that was
        // subscribed to.
        var audio = App.Audio;
        audio.DeviceChanged += OnAudioConfigurationChanged;
        Own(() => audio.DeviceChanged -= OnAudioConfigurationChanged);
        OnAudioConfigurationChanged();
    }

    // The settings are read afresh each time, since the player may have changed them since the start.
    private void OnAudioConfigurationChanged()
    {
        InitSoundState(GameMixer.Music);
        InitSoundState(GameMixer.Sound);
        Mixer.SetParameter(GameMixer.CombatVolume, _combatLevel, FadeSeconds);
    }

    /// <summary>
    /// The parameter's name doubles as the settings key; a setting that was not stored counts as
    /// on.
    /// </summary>
    private void InitSoundState(string source) =>
        Mixer.SetParameter(source, App.Settings.GetInt(source, 1) != 0 ? StoredOnLevel : Decibels.Silent, FadeSeconds);

    /// <summary>
    /// Saves nothing: the next device change or reconnect goes by what the settings hold.
    /// </summary>
    private void OnToggle(SoundSettingsAudioEventArgs toggle) =>
        Mixer.SetParameter(toggle.Source, toggle.State == 0 ? Decibels.Silent : 0, FadeSeconds);

    private void OnStateChange(OnStateChangeAudioEventArgs change)
    {
        // From combat to the inventory, combat is cut in 0.05 seconds; to the map it fades over
        // 0.5 while the ambience returns over 1.
        var seconds = change.State is IngameState.Hero or IngameState.Inventory ? CutSeconds : FadeSeconds;
        _combatLevel = change.State == IngameState.Combat ? 0 : Decibels.Silent;
        Mixer.SetParameter(GameMixer.CombatVolume, _combatLevel, seconds);
        if (change.State is IngameState.Map or IngameState.None)
            Mixer.SetParameter(GameMixer.AmbienceVolume, 0, AmbienceReturnSeconds);
        else
            Mixer.SetParameter(GameMixer.AmbienceVolume, Decibels.Silent, seconds);
    }

    private void OnSnapshot(OnTransitionToSnapshotAudioEventArgs transition)
    {
        // Any snapshot but the portal's leads to the default one and stops the portal loop.
        var atPortal = transition.Snapshot == GameMixer.PortalSnapshot;
        Post(atPortal ? Sounds.PortalAmbienceStart : Sounds.PortalAmbienceStop);
        Mixer.TransitionToSnapshot(atPortal ? GameMixer.PortalSnapshot : GameMixer.DefaultSnapshot, FadeSeconds);
    }
}
