namespace Farhold.Game.Audio.Arguments;

/// <summary>A chest, named by its sound id, moves on the chest screen.</summary>
public sealed class ChestsAudioEventArgs(string? chestId, ChestAction chestAction, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string? ChestID { get; } = chestId;

    public ChestAction ChestAction { get; } = chestAction;
}
