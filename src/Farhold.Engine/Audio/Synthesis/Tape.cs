using System.Runtime.InteropServices;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>What a recipe records its waves on. Finishing adds the room and sets the level, so a recipe only balances.</summary>
public sealed class Tape
{
    private const float LoudnessWindowSeconds = 0.2f;
    private const float HighestPeak = 0.6f;

    /// <summary>The last part of a sound that does not loop, over which it dies away.</summary>
    private const float TailShare = 0.25f;
    private const float BedOverlapSeconds = 1;

    private readonly float[] _samples;
    private readonly int _frames;
    private readonly bool _isLoop;
    private readonly Dictionary<(Instrument, float, float), float[]> _notes = [];

    internal Tape(int frames, bool isLoop)
    {
        _frames = frames;
        _isLoop = isLoop;
        _samples = new float[frames * AudioClip.Channels];
    }

    public float Seconds => (float)_frames / AudioClip.SampleRate;

    /// <summary>The level of the loudest fifth of a second, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -22;

    public Room Room { get; set; } = Room.Small;

    /// <summary>The same numbers at every synthesis.</summary>
    public RandomSource Random { get; } = new(1);

    /// <summary>Records a wave from a moment on. The pan goes from -1, left, to 1.</summary>
    public Tape Add(float at, float[] wave, float gain = 1, float pan = 0)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        var (left, right) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle));
        var place = Math.Max(0, AudioClip.FramesIn(at)) * AudioClip.Channels;
        foreach (var sample in wave)
        {
            if (place >= _samples.Length)
            {
                if (!_isLoop)
                    break;
                place %= _samples.Length;
            }
            _samples[place++] += sample * left;
            _samples[place++] += sample * right;
        }
        return this;
    }

    /// <summary>Plays notes such as "D4 F#4 A4": together, or one after another with a spacing.</summary>
    public Tape Play(
        float at,
        Instrument instrument,
        string notes,
        float seconds = 1,
        float spacing = 0,
        float gain = 1,
        float pan = 0
    )
    {
        foreach (var note in notes.Split(' '))
        {
            var key = (instrument, Pitch.Of(note), seconds);
            if (!_notes.TryGetValue(key, out var wave))
                _notes[key] = wave = instrument(key.Item2, seconds);
            Add(at, wave, gain, pan);
            at += spacing;
        }
        return this;
    }

    /// <summary>Fills a loop with a steady noise, made once for each ear and faded into itself across the seam.</summary>
    public Tape Bed(Func<float, float[]> noiseOfLength, float gain = 1)
    {
        foreach (var pan in (float[])[-0.8f, 0.8f])
        {
            var wave = noiseOfLength(Seconds + BedOverlapSeconds);
            var overlap = wave.Length - _frames;
            for (var i = 0; i < overlap; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                wave[i] *= sin;
                wave[_frames + i] *= cos;
            }
            Add(0, wave, gain, pan);
        }
        return this;
    }

    internal float[] Finish()
    {
        Reverb.Apply(_samples, Room, _isLoop);
        var frames = MemoryMarshal.Cast<float, Vector2>(_samples.AsSpan());
        var tail = _isLoop ? 0 : (int)(_frames * TailShare);
        for (var i = 0; i < tail; i++)
            frames[^(i + 1)] *= (float)i / tail * i / tail;

        var gain = MathF.Min(Decibels.ToGain(Loudness) / LoudestStretch(), HighestPeak / _samples.Max(MathF.Abs));
        if (float.IsFinite(gain))
            foreach (ref var frame in frames)
                frame *= gain;
        return _samples;
    }

    private float LoudestStretch()
    {
        var window = AudioClip.FramesIn(LoudnessWindowSeconds) * AudioClip.Channels;
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < _samples.Length; i++)
        {
            energy += _samples[i] * _samples[i];
            if (i >= window)
                energy -= _samples[i - window] * _samples[i - window];
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }
}
