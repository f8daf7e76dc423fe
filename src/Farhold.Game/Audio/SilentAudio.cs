/*
 * Implements the audio interface with empty methods, so a call returns at once and has no effect.
 * Requests made meanwhile are dropped, since nothing here records them.
 */
using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Audio;

/// <summary>Stands in while no audio service is registered, so that no caller has to check.</summary>
internal sealed class SilentAudio : IAudioWrapper
{
    /// <summary>
    /// One instance can serve all callers because the class holds no state.
    /// </summary>
    public static SilentAudio Instance { get; } = new();

    /// <summary>
    /// The name and the object may be null, as neither is read.
    /// </summary>
    public void PostEvent(string? eventName, SceneObject? go, float delay) { }

    /// <summary>
    /// Typed events end here, so no audio script gets to answer them.
    /// </summary>
    public void PostEventArgs<T>(string eventName, T args, float delay) { }

    public void SetDynamicMapAssets(IReadOnlyDictionary<string, DynamicMapAsset> dynamicMapAssets) { }

    public void StopNamedEvent(string eventName) { }

    public void AdvanceSequence(string eventName, SceneObject? go) { }

    public void SetEventParameter(string eventName, string parameterName, float value) { }

    public void AddPreset(string presetName, float duration) { }

    public void RemovePreset(string presetName) { }

    public void PlayMusic(string musicEventName) { }

    public void StopMusic() { }

    public void PauseMusic() { }

    public void ResumeMusic() { }

    public void SetMusicSwitch(string switchName) { }

    public void PlayAmbience(string ambienceEventName) { }

    public void StopAmbience() { }
}
