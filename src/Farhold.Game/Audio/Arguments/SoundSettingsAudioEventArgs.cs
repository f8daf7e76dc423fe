namespace Farhold.Game.Audio.Arguments;

/// <summary>The mixer parameter "Music" or "Sound" goes off (state 0) or on.</summary>
public sealed class SoundSettingsAudioEventArgs(string source, float state, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string Source { get; } = source;

    public float State { get; } = state;
}
