namespace Farhold.Engine.Audio.Synthesis;

/// <summary>The ways of making a wave with a pitch. Each begins and ends in silence.</summary>
public static class Waves
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestPartial = 0.4f * Rate;
    private const int CycleLength = 2048;

    /// <summary>
    /// Something struck or plucked: partials at multiples of the pitch, each with a gain and a life, which is the
    /// share of the note's length after which it has died away.
    /// </summary>
    public static Instrument Struck(float attack, params (float Multiple, float Gain, float Life)[] partials) =>
        (hertz, seconds) =>
        {
            var wave = new float[AudioClip.FramesIn(seconds)];
            foreach (var (multiple, gain, life) in partials)
                if (hertz * multiple < HighestPartial)
                    Ring(wave, hertz * multiple, gain, seconds * life);
            return wave.Faded(attack, seconds / 10);
        };

    /// <summary>Something blown or bowed: steady harmonics from one or more players, who never quite agree on the pitch.</summary>
    public static Instrument Held(float attack, float release, float vibrato, float[] detunings, float[] harmonics)
    {
        var cycle = new Lazy<float[]>(() => Cycle(harmonics));
        return (hertz, seconds) =>
        {
            var wave = new float[AudioClip.FramesIn(seconds + release)];
            foreach (var detuning in detunings)
                Sustain(wave, cycle.Value, hertz * (1 + detuning), vibrato, 1f / detunings.Length);
            return wave.Faded(MathF.Min(attack, seconds), release);
        };
    }

    /// <summary>A pure tone that slides as it dies: falling, a thump; rising, a drop of water or a bird.</summary>
    public static float[] Slide(float fromHertz, float toHertz, float seconds, float attack = 0.003f)
    {
        var wave = new float[AudioClip.FramesIn(seconds)];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            var left = 1 - (float)i / wave.Length;
            phase = (phase + (toHertz + (fromHertz - toHertz) * left * left * left) / Rate) % 1;
            wave[i] = MathF.Sin(MathF.Tau * phase) * left * left;
        }
        return wave.Faded(attack, 0);
    }

    /// <summary>Eases a wave in and out, in place.</summary>
    public static float[] Faded(this float[] wave, float inSeconds, float outSeconds)
    {
        var rise = Math.Min(wave.Length, AudioClip.FramesIn(inSeconds));
        var fall = Math.Min(wave.Length, AudioClip.FramesIn(outSeconds));
        for (var i = 0; i < rise; i++)
            wave[i] *= Eased((float)i / rise);
        for (var i = 0; i < fall; i++)
            wave[^(i + 1)] *= Eased((float)i / fall);
        return wave;
    }

    internal static float Eased(float share) => share * share * (3 - 2 * share);

    // A dying sine follows from its last two values, which is far cheaper than working out each one.
    private static void Ring(float[] wave, float hertz, float gain, float seconds)
    {
        var decay = Math.Pow(0.001, 1 / (seconds * Rate));
        var turn = Math.Tau * hertz / Rate;
        var (pull, drag) = (2 * decay * Math.Cos(turn), decay * decay);
        var (before, last) = (0.0, gain * Math.Sin(turn));
        var end = Math.Min(wave.Length, AudioClip.FramesIn(1.5f * seconds));
        for (var i = 1; i < end; i++)
        {
            wave[i] += (float)last;
            (before, last) = (last, pull * last - drag * before);
        }
    }

    private static void Sustain(float[] wave, float[] cycle, float hertz, float vibrato, float gain)
    {
        const float VibratoHertz = 5;
        const float VibratoOnset = 0.6f * Rate;
        const int FramesPerBend = 32;

        var (phase, step) = (hertz * 977.0 % CycleLength, 0.0);
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % FramesPerBend == 0)
            {
                var bend = vibrato * MathF.Min(1, i / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * i / Rate);
                step = hertz * (1 + bend) * CycleLength / Rate;
            }
            var index = (int)phase;
            wave[i] += gain * (cycle[index] + (cycle[index + 1] - cycle[index]) * (float)(phase - index));
            phase += step;
            if (phase >= CycleLength)
                phase -= CycleLength;
        }
    }

    private static float[] Cycle(float[] harmonics)
    {
        var cycle = new float[CycleLength + 1];
        for (var i = 0; i < cycle.Length; i++)
        for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
            cycle[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / CycleLength);
        return cycle;
    }
}
