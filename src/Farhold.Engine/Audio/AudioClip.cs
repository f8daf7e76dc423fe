using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Audio;

/// <summary>The recipe for a stretch of stereo sound.</summary>
public sealed class AudioClip
{
    /// <summary>Frames a second, the rate at which sound devices and the instruments of the sound font run.</summary>
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly Action<Tape> _recipe;

    private AudioClip(float seconds, bool isLoop, Action<Tape> recipe) =>
        (Frames, IsLoop, _recipe) = (FramesIn(seconds), isLoop, recipe);

    public int Frames { get; }
    public bool IsLoop { get; }

    /// <summary>Its place among the takes of a sound; the chances of its making follow from it.</summary>
    internal int Take { get; set; }

    public static AudioClip Once(float seconds, Action<Tape> recipe) => new(seconds, isLoop: false, recipe);

    /// <summary>A clip without a seam: whatever rings past its end sounds at its beginning.</summary>
    public static AudioClip Loop(float seconds, Action<Tape> recipe) => new(seconds, isLoop: true, recipe);

    public static int FramesIn(float seconds) => Maths.RoundToInt(seconds * SampleRate);

    /// <summary>Left and right in turn, the same every time, and different for each take. For music this takes a while.</summary>
    public short[] Synthesise()
    {
        using var tape = new Tape(Frames, IsLoop, seed: 1 + Take);
        _recipe(tape);
        return tape.Finish();
    }
}
