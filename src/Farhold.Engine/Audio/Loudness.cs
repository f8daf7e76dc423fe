namespace Farhold.Engine.Audio;

/// <summary>
/// How loud a stretch of stereo sound seems over its whole length, in loudness units below full scale: weighted as
/// the ear weighs the pitches, in blocks of 0.4 s, leaving out silence and what is much softer than the rest.
/// </summary>
public static class Loudness
{
    private const float BlockSeconds = 0.4f;
    private const float StepSeconds = 0.1f;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const double Offset = -0.691;

    // The ear's weighting at 48 kHz: a shelf that lifts the highs by 4 dB, then a cut below about 40 Hz.
    private static readonly double[] Shelf =
    [
        1.53512485958697,
        -2.69169618940638,
        1.19839281085285,
        -1.69065929318241,
        0.73248077421585,
    ];
    private static readonly double[] LowCut = [1, -2, 1, -1.99004745483398, 0.99007225036621];

    /// <summary>Left and right in turn, at <see cref="AudioClip.SampleRate"/>. Silence is <see cref="double.NegativeInfinity"/>.</summary>
    public static double Integrated(ReadOnlySpan<float> samples)
    {
        var frames = samples.Length / AudioClip.Channels;
        var energy = new double[frames];
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            var (shelf, lowCut) = (new Biquad(Shelf), new Biquad(LowCut));
            for (var i = 0; i < frames; i++)
            {
                var weighted = lowCut.Next(shelf.Next(samples[AudioClip.Channels * i + channel]));
                energy[i] += weighted * weighted;
            }
        }

        var (block, step) = (AudioClip.FramesIn(BlockSeconds), AudioClip.FramesIn(StepSeconds));
        List<double> blocks = [];
        var sum = 0.0;
        for (var i = 0; i < Math.Min(block, frames); i++)
            sum += energy[i];
        for (var start = 0; start + block <= frames; start += step)
        {
            blocks.Add(sum / block);
            for (var i = start; i < start + step && i + block < frames; i++)
                sum += energy[i + block] - energy[i];
        }
        if (blocks.Count == 0 && frames > 0)
            blocks.Add(sum / frames);

        var loud = blocks.Where(z => LoudnessOf(z) > AbsoluteGate).ToList();
        if (loud.Count == 0)
            return double.NegativeInfinity;
        var gate = LoudnessOf(loud.Average()) + RelativeGate;
        return LoudnessOf(loud.Where(z => LoudnessOf(z) > gate).DefaultIfEmpty(0).Average());
    }

    private static double LoudnessOf(double meanSquare) => Offset + 10 * Math.Log10(meanSquare);

    private sealed class Biquad(double[] c)
    {
        private double _x1,
            _x2,
            _y1,
            _y2;

        public double Next(double x)
        {
            var y = c[0] * x + c[1] * _x1 + c[2] * _x2 - c[3] * _y1 - c[4] * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
