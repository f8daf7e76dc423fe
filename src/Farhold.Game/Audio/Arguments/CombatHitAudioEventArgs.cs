namespace Farhold.Game.Audio.Arguments;

/// <summary>A hit landed in the fight on screen.</summary>
public sealed class CombatHitAudioEventArgs(CombatHitDto hitDto, SceneObject? sourceGameObject = null)
    : AudioEventArgs(sourceGameObject)
{
    public CombatHitDto HitDto { get; } = hitDto;
}
