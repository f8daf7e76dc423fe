namespace Farhold.Engine.Audio.Synthesis;

/// <summary>The ways of making a wave without a pitch: noise through a band filter whose centre moves.</summary>
public static class Noises
{
    private const int FramesPerMove = 16;

    // The filter is stable only well below the sample rate.
    private const float HighestCentre = AudioClip.SampleRate / 6f;

    extension(Tape tape)
    {
        /// <summary>Air that swells until a share of its length and dies again. More focus narrows it towards a whistle.</summary>
        public float[] Whoosh(float fromHertz, float toHertz, float seconds, float peak = 0.4f, float focus = 2) =>
            Band(
                tape,
                seconds,
                focus,
                share => fromHertz * MathF.Pow(toHertz / fromHertz, share),
                share => share < peak ? Waves.Eased(share / peak) : MathF.Pow((1 - share) / (1 - peak), 3)
            );

        /// <summary>The first instant of a blow, a snap or a crunch.</summary>
        public float[] Puff(float hertz, float seconds, float focus = 1.2f) =>
            tape.Whoosh(hertz, hertz / 2, seconds, peak: 0.002f / seconds, focus);

        /// <summary>Wind, water or flame: noise that wanders between two pitches, louder when it is higher.</summary>
        public float[] Gusts(float lowHertz, float highHertz, float seconds, float gustSeconds, float focus = 1)
        {
            var turns = Enumerable.Range(0, (int)(seconds / gustSeconds) + 2).Select(_ => tape.Random.Value).ToArray();
            return Band(
                tape,
                seconds,
                focus,
                share => Maths.Lerp(lowHertz, highHertz, Strength(share)),
                share => 0.35f + 0.65f * Strength(share)
            );

            float Strength(float share)
            {
                var place = share * seconds / gustSeconds;
                return Maths.Lerp(turns[(int)place], turns[(int)place + 1], Waves.Eased(place % 1));
            }
        }
    }

    private static float[] Band(
        Tape tape,
        float seconds,
        float focus,
        Func<float, float> centreAt,
        Func<float, float> gainAt
    )
    {
        var wave = tape.Blank(AudioClip.FramesIn(seconds));
        var state = (uint)tape.Random.Range(1, int.MaxValue);
        float low = 0,
            band = 0,
            soft = 0,
            tuning = 0,
            gain = 0,
            gainStep = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % FramesPerMove == 0)
            {
                var share = MathF.Min(1, (float)(i + FramesPerMove) / wave.Length);
                tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(centreAt(share), HighestCentre) / AudioClip.SampleRate);
                // A wider or higher band lets more through; this keeps every noise about as loud as a note.
                gainStep = (gainAt(share) * 1.5f / MathF.Sqrt(tuning * focus) - gain) / FramesPerMove;
            }
            state = state * 1664525 + 1013904223;
            low += tuning * band;
            band += tuning * ((int)state / (float)int.MaxValue - low - band / focus);
            soft += (band - soft) * MathF.Min(1, tuning);
            wave[i] = soft * (gain += gainStep);
        }
        return wave;
    }
}
