namespace Farhold.Game.Audio.Arguments;

/// <summary>A unit entered the fight; it is named by its icon.</summary>
public sealed class CombatCharacterSpawnAudioEventArgs(string? characterName, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string? CharacterName { get; } = characterName;
}
