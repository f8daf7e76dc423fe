namespace Farhold.Engine.Audio.Synthesis;

/// <summary>The space that a sound is heard in: how loud its echo is, and how long that takes to die.</summary>
public readonly record struct Room(float Echo, float Seconds)
{
    public static Room None => default;
    public static Room Small => new(0.2f, 0.5f);
    public static Room Chamber => new(0.35f, 1.3f);
    public static Room Hall => new(0.5f, 2.6f);
    public static Room Cavern => new(0.8f, 4);
}
