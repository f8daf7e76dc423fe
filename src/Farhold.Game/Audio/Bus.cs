namespace Farhold.Game.Audio;

/// <summary>The ways through the <see cref="GameMixer"/> that a sound can take.</summary>
public static class Bus
{
    public const string Music = "Music";

    /// <summary>Heard on every screen.</summary>
    public const string Effects = "Effects";

    /// <summary>Fights go on behind every screen, but are heard only on their own.</summary>
    public const string Combat = "Combat";

    /// <summary>Heard only on the map.</summary>
    public const string Ambience = "Ambience";
}
