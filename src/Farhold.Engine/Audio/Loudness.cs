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
        var meter = new Meter();
        meter.Add(samples);
        return meter.Integrated;
    }

    private static double LoudnessOf(double meanSquare) => Offset + 10 * Math.Log10(meanSquare);

    /// <summary>Measures a sound given a stretch at a time, holding only a sum for each tenth of a second.</summary>
    public sealed class Meter
    {
        private static readonly int StepFrames = AudioClip.FramesIn(StepSeconds);
        private static readonly int StepsPerBlock = AudioClip.FramesIn(BlockSeconds) / StepFrames;

        private readonly Biquad[] _shelves = [new(Shelf), new(Shelf)];
        private readonly Biquad[] _lowCuts = [new(LowCut), new(LowCut)];
        private readonly List<double> _steps = [];
        private double _frame,
            _step,
            _total;
        private int _channel;
        private long _frames;

        /// <summary>Left and right in turn; a stretch may end between the two.</summary>
        public void Add(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
            {
                var weighted = _lowCuts[_channel].Next(_shelves[_channel].Next(sample));
                _frame += weighted * weighted;
                if (++_channel < AudioClip.Channels)
                    continue;

                (_step, _frame, _channel) = (_step + _frame, 0, 0);
                if (++_frames % StepFrames != 0)
                    continue;
                _steps.Add(_step);
                (_total, _step) = (_total + _step, 0);
            }
        }

        /// <summary>The loudness of all that was given, as <see cref="Loudness.Integrated"/> tells it.</summary>
        public double Integrated
        {
            get
            {
                List<double> blocks = [];
                for (var first = 0; first + StepsPerBlock <= _steps.Count; first++)
                    blocks.Add(_steps.Skip(first).Take(StepsPerBlock).Sum() / (StepsPerBlock * StepFrames));
                if (blocks.Count == 0 && _frames > 0)
                    blocks.Add((_total + _step) / _frames);

                var loud = blocks.Where(z => LoudnessOf(z) > AbsoluteGate).ToList();
                if (loud.Count == 0)
                    return double.NegativeInfinity;
                var gate = LoudnessOf(loud.Average()) + RelativeGate;
                return LoudnessOf(loud.Where(z => LoudnessOf(z) > gate).DefaultIfEmpty(0).Average());
            }
        }
    }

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
