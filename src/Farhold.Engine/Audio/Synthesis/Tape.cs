using System.Runtime.InteropServices;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>What a recipe records its waves on. Finishing adds the room and sets the level, so a recipe only balances.</summary>
public sealed class Tape : IDisposable
{
    private const float LoudnessWindowSeconds = 0.2f;
    private const float HighestPeak = 0.6f;

    /// <summary>Music is set by its loudness over its whole length, and may come nearer to full scale.</summary>
    private const float HighestMusicPeak = 0.79f;

    /// <summary>The last part of a sound that does not loop, over which it dies away.</summary>
    private const float TailShare = 0.25f;
    private const float BedOverlapSeconds = 1;

    /// <summary>How much of a bed's noise is made at a time: a piece small enough for the short-lived heap.</summary>
    private const int BedStretchFrames = 8192;

    private readonly Reel _reel;
    private readonly int _frames;
    private readonly bool _isLoop;
    private readonly List<(Note Note, float At, float Gain, float Pan)> _played = [];

    /// <summary>
    /// A tape in memory, or with <paramref name="spool"/> one that lies in that file while it is made, so that a long
    /// tune is never held whole. If the file can't be made, the tape is held in memory after all.
    /// </summary>
    internal Tape(int frames, bool isLoop, int seed = 1, string? spool = null)
    {
        Random = new(seed);
        _frames = frames;
        _isLoop = isLoop;
        _reel = Spool(spool, frames * AudioClip.Channels) ?? new Reel.Held(frames * AudioClip.Channels);
    }

    public float Seconds => (float)_frames / AudioClip.SampleRate;

    /// <summary>The level of the loudest fifth of a second, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -22;

    /// <summary>If set, the loudness over the whole length, in loudness units below full scale, which rules instead.</summary>
    public float? IntegratedLoudness { get; set; }

    public Room Room { get; set; } = Room.Small;

    /// <summary>The same numbers at every synthesis of a take, and others for each other take.</summary>
    public RandomSource Random { get; }

    /// <summary>Records a wave from a moment on. The pan goes from -1, left, to 1.</summary>
    public Tape Add(float at, float[] wave, float gain = 1, float pan = 0)
    {
        var (left, right) = Gains(gain, pan);
        Lay(Place(at), wave, left, right);
        return this;
    }

    /// <summary>Records a wave that comes in pieces, each straight after the one before.</summary>
    internal Tape Add(float at, Pieces wave, float gain = 1, float pan = 0)
    {
        var (left, right) = Gains(gain, pan);
        var place = Place(at);
        foreach (var part in wave.Parts)
        {
            Lay(place, part, left, right);
            place += part.Count * AudioClip.Channels;
        }
        return this;
    }

    private static (float Left, float Right) Gains(float gain, float pan)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        return (gain * MathF.Cos(angle), gain * MathF.Sin(angle));
    }

    private static int Place(float at) => Math.Max(0, AudioClip.FramesIn(at)) * AudioClip.Channels;

    // A loop wraps what rings past its end to its beginning, as often as it must; a sound that does not loop loses it.
    private void Lay(int place, ArraySegment<float> wave, float left, float right)
    {
        var length = _reel.Length;
        for (var from = 0; from < wave.Count; )
        {
            if (place >= length)
            {
                if (!_isLoop || length == 0)
                    break;
                place %= length;
            }
            var count = Math.Min(wave.Count - from, (length - place) / AudioClip.Channels);
            // Where the wave's first frame of this stretch goes.
            var origin = place - from * AudioClip.Channels;
            _reel.Visit(
                place,
                count * AudioClip.Channels,
                keep: true,
                (start, window) =>
                {
                    var samples = wave.AsSpan();
                    for (var i = 0; i < window.Length; i += AudioClip.Channels)
                    {
                        var sample = samples[(start - origin + i) / AudioClip.Channels];
                        window[i] += sample * left;
                        window[i + 1] += sample * right;
                    }
                }
            );
            (from, place) = (from + count, place + count * AudioClip.Channels);
        }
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

    /// <summary>
    /// Fills a loop with a steady noise, made once for each ear and faded into itself across the seam. The noise is
    /// made and laid down a stretch at a time, so that no wave as long as the loop is held.
    /// </summary>
    public Tape Bed(Func<float, Noise> noiseOfLength, float gain = 1)
    {
        var stretch = new float[BedStretchFrames];
        foreach (var pan in (float[])[-0.8f, 0.8f])
        {
            var noise = noiseOfLength(Seconds + BedOverlapSeconds);
            var overlap = noise.Frames - _frames;
            var (left, right) = Gains(gain, pan);
            for (var at = 0; at < noise.Frames; at += stretch.Length)
            {
                var part = new ArraySegment<float>(stretch, 0, Math.Min(stretch.Length, noise.Frames - at));
                noise.Next(part);
                for (var k = 0; k < part.Count; k++)
                {
                    // The end fades out over the overlap and the beginning in; a frame that is both fades out first.
                    if (at + k - _frames is var i and >= 0)
                        part[k] *= MathF.SinCos(MathF.PI / 2 * i / overlap).Cos;
                    if (at + k < overlap)
                        part[k] *= MathF.SinCos(MathF.PI / 2 * (at + k) / overlap).Sin;
                }
                Lay(at * AudioClip.Channels, part, left, right);
            }
        }
        return this;
    }

    void IDisposable.Dispose() => _reel.Dispose();

    internal short[] Finish() => _reel.Press(Mix());

    /// <summary>
    /// Mixes the tape and hands a writer of its samples to <paramref name="keep"/>, which puts them in a file without
    /// a second copy in memory. If it can't, the samples are given back as <see cref="Finish"/> gives them.
    /// </summary>
    internal short[]? FinishInto(Func<Action<Stream>, bool> keep)
    {
        var gain = Mix();
        return keep(stream => PressInto(stream, gain)) ? null : _reel.Press(gain);
    }

    private static Reel? Spool(string? path, int length)
    {
        if (path is null)
            return null;
        try
        {
            return new Reel.Spooled(path, length);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Adds the notes and the room, and tells the gain that brings the tape to its loudness. Each step goes over the
    // tape once, from its beginning.
    private float Mix()
    {
        RecordNotes();
        Reverb.Apply(_reel, Room, _isLoop);

        var tail = _isLoop ? 0 : (int)(_frames * TailShare);
        var (peak, meter, stretch) = (0f, new Loudness.Meter(), new LoudestStretch());
        _reel.Visit(
            0,
            _reel.Length,
            keep: tail > 0,
            (start, window) =>
            {
                for (var at = 0; at < window.Length; at += AudioClip.Channels)
                {
                    // Counted from the last frame, which falls silent.
                    var i = _frames - 1 - (start + at) / AudioClip.Channels;
                    if (i < tail)
                    {
                        var fade = (float)i / tail * i / tail;
                        (window[at], window[at + 1]) = (window[at] * fade, window[at + 1] * fade);
                    }
                }
                foreach (var sample in window)
                    peak = MathF.Max(peak, MathF.Abs(sample));
                if (IntegratedLoudness is null)
                    stretch.Add(window);
                else
                    meter.Add(window);
            }
        );

        var gain = IntegratedLoudness is { } integrated
            ? MathF.Min(MathF.Pow(10, (float)(integrated - meter.Integrated) / 20), HighestMusicPeak / peak)
            : MathF.Min(Decibels.ToGain(Loudness) / stretch.Loudest, HighestPeak / peak);
        return float.IsFinite(gain) ? gain : 0;
    }

    private void PressInto(Stream stream, float gain)
    {
        // Pieces small enough to stay off the large object heap.
        var piece = new short[Math.Min(1 << 15, _reel.Length)];
        _reel.Visit(
            0,
            _reel.Length,
            keep: false,
            (_, window) =>
            {
                for (var start = 0; start < window.Length; start += piece.Length)
                {
                    var part = window.Slice(start, Math.Min(piece.Length, window.Length - start));
                    Pressing.Into(part, gain, piece);
                    stream.Write(MemoryMarshal.AsBytes(piece.AsSpan(0, part.Length)));
                }
            }
        );
    }

    // Each note's wave is made once, for all its places, and is garbage before the next is made. The part of the
    // sound font that the notes may be played on stays loaded until the last of them.
    private void RecordNotes()
    {
        using var band = Orchestra.Ready(_played.Select(played => (played.Note.Instrument, played.Note.Hertz)));
        foreach (var places in _played.GroupBy(played => played.Note))
        {
            var (instrument, hertz, seconds) = places.Key;
            var wave = band.PlayInPieces(instrument, hertz, seconds) ?? Pieces.Of(instrument(hertz, seconds));
            foreach (var (_, at, gain, pan) in places)
                Add(at, wave, gain, pan);
        }
    }

    /// <summary>The level of the loudest fifth of a second of what it is given, window after window.</summary>
    private sealed class LoudestStretch
    {
        // The stretch's samples, as a ring, so that each leaves the sum as it came in.
        private readonly float[] _stretch = new float[AudioClip.FramesIn(LoudnessWindowSeconds) * AudioClip.Channels];
        private double _energy,
            _most;
        private long _count;

        public float Loudest => (float)Math.Sqrt(_most / _stretch.Length);

        public void Add(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
            {
                var place = (int)(_count++ % _stretch.Length);
                _energy += sample * sample;
                if (_count > _stretch.Length)
                    _energy -= _stretch[place] * _stretch[place];
                _stretch[place] = sample;
                if (_energy > _most)
                    _most = _energy;
            }
        }
    }

    private readonly record struct Note(Instrument Instrument, float Hertz, float Seconds);
}
