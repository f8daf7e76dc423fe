namespace Farhold.Game.Audio.Arguments;

/// <summary>The mixer is to move to a named snapshot.</summary>
public sealed class OnTransitionToSnapshotAudioEventArgs(string snapshot, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string Snapshot { get; } = snapshot;
}
