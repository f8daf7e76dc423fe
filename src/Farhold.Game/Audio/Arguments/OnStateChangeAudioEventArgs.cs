namespace Farhold.Game.Audio.Arguments;

/// <summary>The player asked for another in-game screen.</summary>
public sealed class OnStateChangeAudioEventArgs(IngameState state, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public IngameState State { get; } = state;
}
