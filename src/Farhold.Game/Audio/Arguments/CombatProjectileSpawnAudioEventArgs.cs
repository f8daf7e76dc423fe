namespace Farhold.Game.Audio.Arguments;

/// <summary>A projectile left in the fight on screen.</summary>
public sealed class CombatProjectileSpawnAudioEventArgs(
    CombatProjectileDto projectileDto,
    SceneObject? sourceGameObject = null
) : AudioEventArgs(sourceGameObject)
{
    public CombatProjectileDto ProjectileDto { get; } = projectileDto;
}
