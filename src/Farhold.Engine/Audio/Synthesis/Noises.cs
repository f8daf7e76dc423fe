namespace Farhold.Engine.Audio.Synthesis;

/// <summary>The ways of making a wave without a pitch: noise through a band filter whose centre moves.</summary>
public static class Noises
{
    extension(Tape tape)
    {
        /// <summary>Air that swells until a share of its length and dies again. More focus narrows it towards a whistle.</summary>
        public float[] Whoosh(float fromHertz, float toHertz, float seconds, float peak = 0.4f, float focus = 2) =>
            new Noise(
                tape,
                seconds,
                focus,
                share => fromHertz * MathF.Pow(toHertz / fromHertz, share),
                share => share < peak ? Waves.Eased(share / peak) : MathF.Pow((1 - share) / (1 - peak), 3)
            ).Whole();

        /// <summary>The first instant of a blow, a snap or a crunch.</summary>
        public float[] Puff(float hertz, float seconds, float focus = 1.2f) =>
            tape.Whoosh(hertz, hertz / 2, seconds, peak: 0.002f / seconds, focus);

        /// <summary>
        /// Wind, water or flame: noise that wanders between two pitches, louder when it is higher. It is made as it is
        /// laid down, since it may be as long as a loop.
        /// </summary>
        public Noise Gusts(float lowHertz, float highHertz, float seconds, float gustSeconds, float focus = 1)
        {
            var turns = Enumerable.Range(0, (int)(seconds / gustSeconds) + 2).Select(_ => tape.Random.Value).ToArray();
            return new Noise(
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
}
