/*
 * Carries the id of the used consumable, which may be null, to the audio script.
 */
namespace Farhold.Game.Audio.Arguments;

/// <summary>A consumable was used.</summary>
public sealed class ConsumableAudioEventArgs(string? consumableId, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public string? ConsumableID { get; } = consumableId;
}
