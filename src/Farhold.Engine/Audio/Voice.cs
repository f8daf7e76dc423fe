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
        HasEnded |= _gain is null || IsPaused;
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

    public void MixInto(Span<Vector2> output)
    {
        if (HasEnded || Recording?.Samples is not { } samples)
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

        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            gain += (wanted - gain) * Glide;
            _fade = Math.Clamp(_fade + _fadeStep, 0, 1);
            var frame = new Vector2(samples[2 * _position], samples[2 * _position + 1]);
            output[i] += frame * gain * (_fade * _fade / short.MaxValue);
            if (++_position == clip.Frames)
                (_position, HasEnded) = (0, !clip.IsLoop);
            HasEnded |= IsStopping && _fade == 0;
        }
        _gain = gain;
    }

    private static float StepFor(float seconds) => 1f / Math.Max(1, AudioClip.FramesIn(seconds));
}
