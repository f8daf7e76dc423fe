namespace Farhold.Engine.Audio;

/// <summary>Levels as the mixer counts them: 0 is full, and <see cref="Silent"/> or less is nothing at all.</summary>
public static class Decibels
{
    public const float Silent = -80;

    public static float ToGain(float level) => level <= Silent ? 0 : MathF.Pow(10, level / 20);

    public static float FromGain(float gain) => MathF.Max(Silent, 20 * MathF.Log10(gain));
}
