namespace Farhold.Game.Audio;

/// <summary>The parameters that the game sets on playing events.</summary>
public static class AudioParameters
{
    /// <summary>Of <see cref="Sounds.Ambience"/>: how far the map camera is zoomed out.</summary>
    public const string Distance = "distance";

    /// <summary>Of <see cref="Sounds.SetAmbienceVolume"/>: from 0 to 1.</summary>
    public const string AmbienceVolume = "AmbienceVolume";
}
