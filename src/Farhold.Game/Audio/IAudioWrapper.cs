using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Audio;

/// <summary>All sound of the game, addressed by the names in <see cref="Sounds"/> and <see cref="AudioEvents"/>.</summary>
public interface IAudioWrapper
{
    /// <summary>Plays a named event on an object, after a delay in seconds of real time.</summary>
    void PostEvent(string? eventName, SceneObject? go = null, float delay = 0);

    /// <summary>Posts a typed event to the script that has mapped its name.</summary>
    void PostEventArgs<T>(string eventName, T args, float delay = 0);

    /// <summary>Lets each spot ambience follow the map asset of its own name.</summary>
    void SetDynamicMapAssets(IReadOnlyDictionary<string, DynamicMapAsset> dynamicMapAssets);

    /// <summary>Stops every playing instance of an event.</summary>
    void StopNamedEvent(string eventName);

    /// <summary>Moves an event that is a sequence on to its next part.</summary>
    void AdvanceSequence(string eventName, SceneObject? go = null);

    void SetEventParameter(string eventName, string parameterName, float value);

    /// <summary>Adds a mixer preset, for good or for a positive number of seconds.</summary>
    void AddPreset(string presetName, float duration);

    void RemovePreset(string presetName);

    /// <summary>Replaces the music track; asking for the current one only unpauses it.</summary>
    void PlayMusic(string musicEventName);

    void StopMusic();

    void PauseMusic();

    void ResumeMusic();

    void SetMusicSwitch(string switchName);

    void PlayAmbience(string ambienceEventName);

    void StopAmbience();

    // The game has no banks, global switches or adaptive score, so the operations below have no effect.
    void PauseEvent(string eventName, int fadeOutTime) { }

    void StopEvent(string eventName, SceneObject? go, int fadeOutTime) { }

    void ResumeEvent(string eventName, int fadeOutTime) { }

    void LoadBank(string bankName) { }

    void UnLoadBank(string bankName) { }

    void ClearBanks() { }

    void SwitchState(string switchGroupName, string stateName, SceneObject? go) { }

    void SetParameter(string gameParameter, float value) { }

    void RunAdaptiveActionPreset(string actionPresetName, bool ignoreRequiredThemeMismatch) { }

    void SetAdaptiveLevel(int level, string transitionPresetName, string themeName) { }

    void PlayAdaptiveStinger(string stingerName, int level) { }
}
