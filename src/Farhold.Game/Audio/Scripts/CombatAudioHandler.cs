/*
 * Posts a sound for each hit, projectile and spawned unit that the typed audio events report.
 */
namespace Farhold.Game.Audio.Scripts;

/// <summary>Chooses the sounds of hits, projectiles and units that enter a fight.</summary>
public sealed class CombatAudioHandler : AudioScript
{
    protected override void MapActions()
    {
        // Without a custom name an action is claimed under its argument's class name, so renaming
        // the class changes the event it answers.
        MapAction<CombatHitAudioEventArgs>(hit =>
            Post(Sounds.SkillHit(hit.HitDto.HitSoundId), hit.HitDto.HitSoundDelay)
        );
        MapAction<CombatProjectileSpawnAudioEventArgs>(shot =>
            Post(Sounds.SkillSpawn(shot.ProjectileDto.SpawnSoundId), shot.ProjectileDto.SpawnSoundDelay)
        );
        MapAction<CombatCharacterSpawnAudioEventArgs>(OnCharacterSpawn);
    }

    private static void OnCharacterSpawn(CombatCharacterSpawnAudioEventArgs spawn)
    {
        // The two spirits stay silent here; unlisted names get the default spawn.
        if (spawn.CharacterName is not ("summon_spiritbear" or "summon_spiritbeast"))
            Post(spawn.CharacterName == "summon_visage" ? Sounds.MinionSpawn : Sounds.CombatSpawn);
    }
}
