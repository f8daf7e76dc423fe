using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Audio;

/// <summary>A stretch of stereo sound, synthesised from its recipe when it is first needed and kept from then on.</summary>
public sealed class AudioClip
{
    /// <summary>Frames a second. Soft sounds have nothing above half of this, and a lower rate is quicker to make.</summary>
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private readonly Lazy<float[]> _samples;

    private AudioClip(float seconds, bool isLoop, Action<Tape> recipe)
    {
        Frames = FramesIn(seconds);
        IsLoop = isLoop;
        _samples = new(() =>
        {
            var tape = new Tape(Frames, isLoop);
            recipe(tape);
            return tape.Finish();
        });
    }

    public int Frames { get; }
    public bool IsLoop { get; }
    public bool IsSynthesised => _samples.IsValueCreated;

    /// <summary>Left and right in turn. The first reading does the synthesis, which for music takes a while.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    public static AudioClip Once(float seconds, Action<Tape> recipe) => new(seconds, isLoop: false, recipe);

    /// <summary>A clip without a seam: whatever rings past its end sounds at its beginning.</summary>
    public static AudioClip Loop(float seconds, Action<Tape> recipe) => new(seconds, isLoop: true, recipe);

    public static int FramesIn(float seconds) => Maths.RoundToInt(seconds * SampleRate);

    public void Synthesise() => _ = _samples.Value;
}
