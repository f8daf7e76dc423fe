/*
 * Sends posted events through After to Dispatch, where a script that has mapped the name takes the
 * event and otherwise the engine plays it on an object. Music and ambience bypass the scripts:
 * each has one slot with its current event name, and Replace stops the old track before it starts
 * the new. OnWake must run first, since it fetches the audio system, prepares the scripts,
 * publishes this object as the service and creates the listener; until then, and after OnDestroy,
 * calls that check _initiated do nothing. OnUpdate then moves the listener with the camera.
 */
using Farhold.Engine.Audio;
using Farhold.Game.Audio.Scripts;
using Farhold.Game.Audio.Spots;
using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Audio;

/// <summary>The audio service: offers each posted name to the audio scripts, and has the engine play the rest.</summary>
public sealed class MiddlewareAudioWrapper : Component, IAudioWrapper
{
    /// <summary>How far in front of the map the listener hovers; nearer, a sound would jump from ear to ear as it passes.</summary>
    public const float SmoothPan = 25;

    /// <summary>
    /// Null until OnWake, so the methods that use it without asking _initiated may only be called
    /// after that.
    /// </summary>
    private AudioSystem _audio = null!;
    private AudioScriptHandler? _audioScriptHandler;
    private AudioListener? _audioListener;
    /// <summary>
    /// Set last in OnWake, so what is posted through this object during its own setup is dropped.
    /// </summary>
    private bool _initiated;
    private string? _currentMusicEventName;
    private string? _currentAmbienceEventName;

    /// <summary>Whether the listener follows the main camera.</summary>
    public bool PositionListener { get; set; }

    /// <summary>Whether the listener keeps its own distance instead of the camera's.</summary>
    public bool Listener2D { get; init; }

    public void PostEvent(string? eventName, SceneObject? go = null, float delay = 0)
    {
        if (eventName is null || !_initiated)
            return;

        // An event without an object sounds from the service itself, so Dispatch can still play it
        // when no script has mapped it.
        go ??= Owner;
        After(delay, () => Dispatch(eventName, new AudioEventArgs(go) { MappedEventName = eventName }, go));
    }

    public void PostEvent(string eventName, float delay) => PostEvent(eventName, null, delay);

    /// <summary>Goes straight to the engine, past the scripts.</summary>
    public void PostEvent(string eventName, SoundAction eventAction) => _audio.Post(eventName, eventAction);

    public void PostEventArgs<T>(string eventName, T args, float delay = 0)
    {
        if (!_initiated)
            return;

        if (args is AudioEventArgs known)
            known.MappedEventName = eventName;
        // No object goes along, so a typed event whose name no script has mapped ends without a
        // sound.
        After(delay, () => Dispatch(eventName, args, null));
    }

    public void SetDynamicMapAssets(IReadOnlyDictionary<string, DynamicMapAsset> dynamicMapAssets)
    {
        foreach (var spot in Owner.GetAllInChildren<SpotAmbience>())
            if (dynamicMapAssets.TryGetValue(spot.Owner.Name, out var asset))
                spot.SetDynamicMapAsset(asset);
    }

    public void StopNamedEvent(string eventName) => _audio.Stop(eventName);

    public void AdvanceSequence(string eventName, SceneObject? go = null) =>
        _audio.Post(eventName, SoundAction.Advance, go);

    public void SetEventParameter(string eventName, string parameterName, float value) =>
        _audio.SetParameter(eventName, parameterName, value);

    public void AddPreset(string presetName, float duration)
    {
        if (!_initiated)
            return;

        _audio.Mixers.ForEach(mixer => mixer.AddPreset(presetName));
        // Zero or less keeps the preset until RemovePreset is called.
        if (duration > 0)
            After(duration, () => RemovePreset(presetName));
    }

    public void RemovePreset(string presetName)
    {
        if (_initiated)
            _audio.Mixers.ForEach(mixer => mixer.RemovePreset(presetName));
    }

    public void PlayMusic(string musicEventName)
    {
        if (musicEventName == _currentMusicEventName)
            ResumeMusic();
        else
            Replace(ref _currentMusicEventName, musicEventName);
    }

    public void StopMusic() => Replace(ref _currentMusicEventName, null);

    public void PauseMusic() => Send(_currentMusicEventName, SoundAction.Pause);

    public void ResumeMusic() => Send(_currentMusicEventName, SoundAction.Unpause);

    public void SetMusicSwitch(string switchName)
    {
        if (_initiated && _currentMusicEventName is { } music)
            _audio.SetSwitch(music, switchName, Owner);
    }

    public void PlayAmbience(string ambienceEventName)
    {
        if (ambienceEventName != _currentAmbienceEventName)
            Replace(ref _currentAmbienceEventName, ambienceEventName);
    }

    public void StopAmbience() => Replace(ref _currentAmbienceEventName, null);

    /// <summary>Takes the main camera's own listener away, so that the service's is the only one.</summary>
    public void RefreshAudioListener() => Camera.Main?.Owner.Get<AudioListener>()?.Remove();

    protected override void OnWake()
    {
        _audio = App.Audio;
        _audioScriptHandler = Owner.Get<AudioScriptHandler>();
        _audioScriptHandler?.Init();
        AudioWrapper.Instance = this;
        InitAudioListener();
        _initiated = true;
    }

    protected override void OnUpdate()
    {
        if (_audioListener is not { Owner: var listener })
            return;

        var camera = PositionListener ? Camera.Main?.Owner : null;
        // In 2D a camera at (10, 4, -60) puts the listener at (10, 4, -25), and no camera puts it
        // at the origin; otherwise a missing camera leaves it where it was.
        if (Listener2D)
            listener.Position = camera is null ? Vector3.Zero : camera.Position with { Z = -SmoothPan };
        else if (camera is not null)
            (listener.Position, listener.Rotation) = (camera.Position, camera.Rotation);
    }

    protected override void OnDestroy() => (_audioScriptHandler, _initiated) = (null, false);

    private void InitAudioListener()
    {
        App.Scene.FindComponent<AudioListener>()?.Remove();
        _audioListener = App.Scene.Create("Listener", Owner).Add<AudioListener>();
        PositionListener = true;
    }

    /// <summary>
    /// With A playing and B asked for, this posts Stop for A, stores B and posts Play for B. Send
    /// skips null, so a first track has nothing to stop and a null next only stops.
    /// </summary>
    private void Replace(ref string? track, string? next)
    {
        if (!_initiated)
            return;

        Send(track, SoundAction.Stop);
        Send(track = next, SoundAction.Play);
    }

    private void Send(string? track, SoundAction action)
    {
        if (_initiated && track is not null)
            _audio.Post(track, action, Owner);
    }

    private void Dispatch(string eventName, object? args, SceneObject? go)
    {
        // A mapped action takes the event entirely: the engine plays nothing unless the action
        // sees to it.
        if (_audioScriptHandler?.MappedActions.GetValueOrDefault(eventName) is { } action)
            action(args);
        else if (go is not null)
            _audio.Play(eventName, go);
    }

    // A routine even without a delay: a failing script is then logged, and never thrown at the poster.
    private void After(float seconds, Action action)
    {
        // The due time is fixed here, at the call: posted at 10 seconds with a delay of 0.5, the
        // action runs in the first frame at or past 10.5. Without a delay the loop yields no
        // frame.
        StartRoutine(Waiting(Clock.Elapsed.TotalSeconds + seconds));

        IEnumerator<Wait> Waiting(double due)
        {
            while (Clock.Elapsed.TotalSeconds < due)
                yield return Wait.Frame;
            action();
        }
    }
}
