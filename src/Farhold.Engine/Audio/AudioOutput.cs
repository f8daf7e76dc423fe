using System.Runtime.InteropServices;

namespace Farhold.Engine.Audio;

/// <summary>Where a sound device, or a test, fetches the mix. It may be read from any thread.</summary>
public sealed class AudioOutput
{
    /// <summary>No sample gets louder than this: when many sounds meet, all are turned down for a moment.</summary>
    public const float Ceiling = 0.9f;
    private const float Recovery = 1f / (0.25f * AudioClip.SampleRate);

    private float _limit = 1;

    internal Lock Gate { get; } = new();
    internal List<Voice> Voices { get; } = [];

    /// <summary>Fills the buffer with what sounds next, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.MixInto(frames);
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limit += (1 - _limit) * Recovery;
            if (peak * _limit > Ceiling)
                _limit = Ceiling / peak;
            frame *= _limit;
        }
    }
}
