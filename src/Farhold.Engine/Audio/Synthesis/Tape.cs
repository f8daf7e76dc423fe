using System.Runtime.InteropServices;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>What a recipe records its waves on. Finishing adds the room and sets the level, so a recipe only balances.</summary>
public sealed unsafe class Tape : IDisposable
{
    private const float LoudnessWindowSeconds = 0.2f;
    private const float HighestPeak = 0.6f;

    /// <summary>Music is set by its loudness over its whole length, and may come nearer to full scale.</summary>
    private const float HighestMusicPeak = 0.79f;

    /// <summary>The last part of a sound that does not loop, over which it dies away.</summary>
    private const float TailShare = 0.25f;
    private const float BedOverlapSeconds = 1;
    private const int SamplesPerPiece = 1 << 18;

    // Off the managed heap, which would hold on to a tune's many megabytes long after it is finished.
    private float* _samples;
    private readonly int _frames;
    private readonly bool _isLoop;
    private readonly List<(Note Note, float At, float Gain, float Pan)> _played = [];

    internal Tape(int frames, bool isLoop, int seed = 1)
    {
        Random = new(seed);
        _frames = frames;
        _isLoop = isLoop;
        _samples = (float*)NativeMemory.AllocZeroed((nuint)frames * AudioClip.Channels, sizeof(float));
    }

    public float Seconds => (float)_frames / AudioClip.SampleRate;

    /// <summary>The level of the loudest fifth of a second, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -22;

    /// <summary>If set, the loudness over the whole length, in loudness units below full scale, which rules instead.</summary>
    public float? IntegratedLoudness { get; set; }

    public Room Room { get; set; } = Room.Small;

    /// <summary>The same numbers at every synthesis of a take, and others for each other take.</summary>
    public RandomSource Random { get; }

    private Span<float> Samples => new(_samples, _samples is null ? 0 : _frames * AudioClip.Channels);

    /// <summary>Records a wave from a moment on. The pan goes from -1, left, to 1.</summary>
    public Tape Add(float at, float[] wave, float gain = 1, float pan = 0)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        var (left, right) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle));
        var place = Math.Max(0, AudioClip.FramesIn(at)) * AudioClip.Channels;
        var samples = Samples;
        foreach (var sample in wave)
        {
            if (place >= samples.Length)
            {
                if (!_isLoop)
                    break;
                place %= samples.Length;
            }
            samples[place++] += sample * left;
            samples[place++] += sample * right;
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
            _played.Add((new(instrument, Pitch.Of(note), seconds), at, gain, pan));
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

    void IDisposable.Dispose()
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }

    internal short[] Finish() => Press(Mix());

    /// <summary>
    /// Mixes the tape and hands a writer of its samples to <paramref name="keep"/>, which puts them in a file without
    /// a second copy in memory. If it can't, the samples are given back as <see cref="Finish"/> gives them.
    /// </summary>
    internal short[]? FinishInto(Func<Action<Stream>, bool> keep)
    {
        var gain = Mix();
        return keep(stream => PressInto(stream, gain)) ? null : Press(gain);
    }

    // Adds the notes and the room, and tells the gain that brings the tape to its loudness.
    private float Mix()
    {
        RecordNotes();
        var samples = Samples;
        Reverb.Apply(samples, Room, _isLoop);
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        var tail = _isLoop ? 0 : (int)(_frames * TailShare);
        for (var i = 0; i < tail; i++)
            frames[^(i + 1)] *= (float)i / tail * i / tail;

        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var gain = IntegratedLoudness is { } integrated
            ? MathF.Min(
                MathF.Pow(10, (float)(integrated - Farhold.Engine.Audio.Loudness.Integrated(samples)) / 20),
                HighestMusicPeak / peak
            )
            : MathF.Min(Decibels.ToGain(Loudness) / LoudestStretch(samples), HighestPeak / peak);
        return float.IsFinite(gain) ? gain : 0;
    }

    private void PressInto(Stream stream, float gain)
    {
        var samples = Samples;
        var piece = new short[Math.Min(SamplesPerPiece, samples.Length)];
        for (var start = 0; start < samples.Length; start += piece.Length)
        {
            var length = Math.Min(piece.Length, samples.Length - start);
            for (var i = 0; i < length; i++)
                piece[i] = (short)MathF.Round(samples[start + i] * gain * short.MaxValue);
            stream.Write(MemoryMarshal.AsBytes(piece.AsSpan(0, length)));
        }
    }

    // From the end, giving the tape back piece by piece, so that a tune is never in memory twice.
    private short[] Press(float gain)
    {
        var pressed = GC.AllocateUninitializedArray<short>(Samples.Length);
        for (var i = pressed.Length - 1; i >= 0; i--)
        {
            pressed[i] = (short)MathF.Round(_samples[i] * gain * short.MaxValue);
            if (i % SamplesPerPiece == 0)
                _samples = (float*)NativeMemory.Realloc(_samples, (nuint)i * sizeof(float));
        }
        ((IDisposable)this).Dispose();
        return pressed;
    }

    // Each note's wave is made once, for all its places, and is garbage before the next is made.
    private void RecordNotes()
    {
        foreach (var places in _played.GroupBy(played => played.Note))
        {
            var wave = places.Key.Instrument(places.Key.Hertz, places.Key.Seconds);
            foreach (var (_, at, gain, pan) in places)
                Add(at, wave, gain, pan);
        }
    }

    private static float LoudestStretch(ReadOnlySpan<float> samples)
    {
        var window = AudioClip.FramesIn(LoudnessWindowSeconds) * AudioClip.Channels;
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }

    private readonly record struct Note(Instrument Instrument, float Hertz, float Seconds);
}
