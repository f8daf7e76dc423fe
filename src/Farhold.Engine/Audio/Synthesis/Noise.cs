namespace Farhold.Engine.Audio.Synthesis;

/// <summary>Noise through a band filter whose centre moves, made a stretch at a time from its beginning.</summary>
public sealed class Noise
{
    private const int FramesPerMove = 16;

    // The filter is stable only well below the sample rate.
    private const float HighestCentre = AudioClip.SampleRate / 6f;

    private readonly float _focus;
    private readonly Func<float, float> _centreAt;
    private readonly Func<float, float> _gainAt;
    private uint _state;
    private int _made;
    private float _low,
        _band,
        _soft,
        _tuning,
        _gain,
        _gainStep;

    /// <summary>Takes its chances from the tape at once, so that they are the same however it is made.</summary>
    internal Noise(Tape tape, float seconds, float focus, Func<float, float> centreAt, Func<float, float> gainAt)
    {
        Frames = AudioClip.FramesIn(seconds);
        (_focus, _centreAt, _gainAt) = (focus, centreAt, gainAt);
        _state = (uint)tape.Random.Range(1, int.MaxValue);
    }

    public int Frames { get; }

    internal float[] Whole()
    {
        var wave = new float[Frames];
        Next(wave);
        return wave;
    }

    /// <summary>Fills the stretch with the frames that follow those made before.</summary>
    internal void Next(Span<float> stretch)
    {
        var (state, low, band, soft, tuning, gain, gainStep) = (_state, _low, _band, _soft, _tuning, _gain, _gainStep);
        var end = _made + stretch.Length;
        for (var i = _made; i < end; i++)
        {
            if (i % FramesPerMove == 0)
            {
                var share = MathF.Min(1, (float)(i + FramesPerMove) / Frames);
                tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(_centreAt(share), HighestCentre) / AudioClip.SampleRate);
                // A wider or higher band lets more through; this keeps every noise about as loud as a note.
                gainStep = (_gainAt(share) * 1.5f / MathF.Sqrt(tuning * _focus) - gain) / FramesPerMove;
            }
            state = state * 1664525 + 1013904223;
            low += tuning * band;
            band += tuning * ((int)state / (float)int.MaxValue - low - band / _focus);
            soft += (band - soft) * MathF.Min(1, tuning);
            stretch[i - _made] = soft * (gain += gainStep);
        }
        (_state, _low, _band, _soft, _tuning, _gain, _gainStep, _made) = (
            state,
            low,
            band,
            soft,
            tuning,
            gain,
            gainStep,
            end
        );
    }
}
