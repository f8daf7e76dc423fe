using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>The figures that many recipes share.</summary>
internal static class Gestures
{
    /// <summary>The loudness of all music over its length, in loudness units below full scale. Effects are set against it.</summary>
    public const float MusicLoudness = -20;

    /// <summary>
    /// What every effect is raised by, over the level its recipe names, so that the effects stand against the music
    /// as they did before it was set to its loudness: their families now lie from about 1 to 8 units below the music.
    /// </summary>
    private const float EffectsLift = 4;

    private static readonly string[] HighNotes = ["D6", "E6", "F#6", "A6", "B6", "D7"];

    /// <summary>A sound that plays once.</summary>
    public static AudioClip Shot(float seconds, float loudness, Room room, Action<Tape> recipe) =>
        AudioClip.Once(seconds, tape => recipe(tape.Set(loudness, room)));

    /// <summary>
    /// A sound that repeats for as long as its place is shown, often for the whole time the game is open: like a tune,
    /// it is made once into the cache and played from there, rather than held whole.
    /// </summary>
    public static AudioClip Loop(float seconds, float loudness, Room room, Action<Tape> recipe) =>
        AudioClip
            .Loop(seconds, tape => recipe(tape.Set(loudness, room)))
            .RenderedAhead(recipe, FormattableString.Invariant($"{loudness}|{room.Echo}|{room.Seconds}"));

    /// <summary>Music, as loud over its whole length as every other piece.</summary>
    public static AudioClip Music(float seconds, bool isLoop, Action<Tape> recipe) =>
        (isLoop ? AudioClip.Loop : (Func<float, Action<Tape>, AudioClip>)AudioClip.Once)(
            seconds,
            tape =>
            {
                (tape.IntegratedLoudness, tape.Room) = (MusicLoudness, Room.Hall);
                recipe(tape);
            }
        )
            .RenderedAhead(recipe);

    /// <summary>A sound that plays once and on every screen.</summary>
    public static SoundEvent Effect(float seconds, float loudness, Room room, Action<Tape> recipe) =>
        new(Bus.Effects, Shot(seconds, loudness, room, recipe));

    extension(Tape tape)
    {
        /// <summary>Something heavy lands; the lower the pitch, the heavier.</summary>
        public Tape Thud(float at, float hertz, float seconds = 0.2f, float gain = 1) =>
            tape.Add(at, Waves.Slide(2.2f * hertz, hertz, seconds), gain)
                .Add(at, tape.Puff(7 * hertz, seconds / 2), 0.8f * gain);

        public Tape Swish(float at, float fromHertz, float toHertz, float seconds, float gain = 1, float peak = 0.4f) =>
            tape.Add(at, tape.Whoosh(fromHertz, toHertz, seconds, peak), gain, -0.3f)
                .Add(at, tape.Whoosh(fromHertz, toHertz, seconds, peak), gain, 0.3f);

        /// <summary>High notes scattered over a while, fading as they go.</summary>
        public Tape Sparkle(float at, float seconds, int count, float gain = 0.3f) =>
            tape.Scatter(
                at,
                seconds,
                count,
                (time, left) =>
                    tape.Play(time, Chime, tape.Random.Pick(HighNotes), 0.7f, gain: gain * left, pan: tape.Anywhere())
            );

        public Tape Coins(float at, float seconds, int count, float gain = 0.5f) =>
            tape.Scatter(
                at,
                seconds,
                count,
                (time, left) =>
                    tape.Play(
                        time,
                        Metal,
                        tape.Random.Pick(HighNotes[2..]),
                        0.28f,
                        gain: gain * left,
                        pan: tape.Anywhere()
                    )
            );

        /// <summary>Embers, gravel or paper: a run of tiny snaps around a pitch.</summary>
        public Tape Crackle(float at, float seconds, int count, float hertz, float gain = 0.5f) =>
            tape.Scatter(
                at,
                seconds,
                count,
                (time, _) =>
                    tape.Add(
                        time,
                        tape.Puff(hertz * tape.Random.Range(0.6f, 1.6f), tape.Random.Range(0.012f, 0.045f)),
                        gain * tape.Random.Range(0.2f, 1f),
                        tape.Anywhere()
                    )
            );

        public Tape Bubbles(float at, float seconds, int count, float hertz, float gain = 0.5f) =>
            tape.Scatter(
                at,
                seconds,
                count,
                (time, left) =>
                {
                    var pitch = hertz * tape.Random.Range(0.7f, 1.5f);
                    tape.Add(
                        time,
                        Waves.Slide(pitch, 1.8f * pitch, 0.08f, attack: 0.008f),
                        gain * left,
                        tape.Anywhere()
                    );
                }
            );

        /// <summary>A chord that is held through a whole loop, each breath fading in as the one before fades out.</summary>
        public Tape Drone(Instrument voice, string notes, float gain) =>
            tape.Play(0, voice, notes, tape.Seconds / 2, gain: gain, pan: -0.2f)
                .Play(tape.Seconds / 2, voice, notes, tape.Seconds / 2, gain: gain, pan: 0.2f);

        public float Anywhere() => tape.Random.Range(-0.7f, 0.7f);

        /// <summary>Does something at uneven times. It is told the time, and a share that sinks from 1 to a half.</summary>
        public Tape Scatter(float at, float seconds, int count, Action<float, float> each)
        {
            for (var i = 0; i < count; i++)
                each(at + seconds * (i + tape.Random.Range(0, 0.7f)) / count, 1 - 0.5f * i / count);
            return tape;
        }

        private Tape Set(float loudness, Room room)
        {
            (tape.Loudness, tape.Room) = (loudness + EffectsLift, room);
            return tape;
        }
    }
}
