namespace Farhold.Engine.Audio;

/// <summary>One clip on its way to the output. The frame loop steers it and the device reads it, under the output's lock.</summary>
internal sealed class Voice(AudioClip clip, SoundLayer layer, float fadeInSeconds)
{
    /// <summary>The share of a change in gain that is made per frame: quick, but too slow to click.</summary>
    private const float Glide = 1f / (0.008f * AudioClip.SampleRate);
    private const float Inaudible = 1e-5f;

    private int _position;
    private float _fade = fadeInSeconds > 0 ? 0 : 1;
    private float _fadeStep = StepFor(fadeInSeconds);
    private Vector2? _gain;
    private TrackReader? _reader;

    public AudioClip Clip => clip;
    public SoundLayer Layer => layer;

    /// <summary>The gain wanted on the left and on the right.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>The voice waits for these samples, and starts when they are there, without waiting for a frame.</summary>
    public SampleCache.Entry? Recording { get; set; }

    public bool IsPaused { get; set; }
    public bool IsStopping { get; private set; }
    public bool HasEnded { get; private set; }

    public void Stop(float fadeSeconds)
    {
        IsStopping = true;
        _fadeStep = -StepFor(fadeSeconds);
        HasEnded |= _gain is null || IsPaused || Fault is not null;
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        if (IsPaused)
            return;

        _fade = Maths.Clamp01(_fade + _fadeStep * frames);
        HasEnded |= (IsStopping && _fade == 0) || (!clip.IsLoop && frames >= clip.Frames - _position);
        _position = (int)((_position + (long)frames) % clip.Frames);
    }

    /// <summary>Why the rendered tune that the voice plays could not be read, if it could not.</summary>
    public string? Fault => _reader?.Fault;

    public void MixInto(Span<Vector2> output)
    {
        if (HasEnded || Recording is not { } recording)
            return;
        if (recording is { Samples: null, Track: null })
            return;

        var wanted = IsPaused ? Vector2.Zero : Gain;
        // A clip that is first heard somewhere in its middle would begin with a click.
        var gain = _gain ?? (_position == 0 ? wanted : Vector2.Zero);
        if (wanted == Vector2.Zero && gain.X + gain.Y < Inaudible)
        {
            _gain = Vector2.Zero;
            Skip(output.Length);
            return;
        }

        var samples = ReadOnlySpan<short>.Empty;
        var first = 0;
        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            var offset = _position - first;
            if ((uint)offset >= samples.Length / AudioClip.Channels)
            {
                // A piece of a tune that is late is waited for, as the first samples of a clip are.
                if (!TryWindow(recording, out samples, out first))
                    break;
                offset = _position - first;
            }
            gain += (wanted - gain) * Glide;
            _fade = Math.Clamp(_fade + _fadeStep, 0, 1);
            var frame = new Vector2(samples[2 * offset], samples[2 * offset + 1]);
            output[i] += frame * gain * (_fade * _fade / short.MaxValue);
            if (++_position == clip.Frames)
                (_position, HasEnded) = (0, !clip.IsLoop);
            HasEnded |= IsStopping && _fade == 0;
        }
        _gain = gain;
    }

    // The samples around the voice's place: the whole clip if it is in memory, otherwise a piece of its file.
    private bool TryWindow(SampleCache.Entry recording, out ReadOnlySpan<short> samples, out int first)
    {
        if (recording.Samples is { } whole)
        {
            samples = whole;
            first = 0;
            return true;
        }
        _reader ??= new TrackReader(recording.Track!, clip.Frames, clip.IsLoop, recording.Background);
        return _reader.TryPiece(_position, out samples, out first);
    }

    private static float StepFor(float seconds) => 1f / Math.Max(1, AudioClip.FramesIn(seconds));
}
