using Farhold.Engine.Audio;

namespace Farhold.Game.Audio;

/// <summary>The game's mixer, and the names of its parameters and snapshots.</summary>
public static class GameMixer
{
    /// <summary>This and <see cref="Sound"/> are also the keys of the player's two stored settings.</summary>
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string CombatVolume = "combatVolume";
    public const string AmbienceVolume = "ambienceVolume";

    public const string DefaultSnapshot = "Default";
    public const string PortalSnapshot = "TimelessPortal";

    // The parameters above are always set by hand, which beats any snapshot, so the snapshots have their own.
    private const string MusicDuck = "musicDuck";
    private const string AmbienceDuck = "ambienceDuck";

    public static AudioMixer Create() =>
        new("Master")
        {
            Buses =
            {
                [Bus.Music] = [Music, MusicDuck],
                [Bus.Effects] = [Sound],
                [Bus.Combat] = [Sound, CombatVolume],
                [Bus.Ambience] = [Sound, AmbienceVolume, AmbienceDuck],
            },
            Snapshots =
            {
                [DefaultSnapshot] = [],
                [PortalSnapshot] = new() { [MusicDuck] = -18, [AmbienceDuck] = -24 },
            },
        };
}
