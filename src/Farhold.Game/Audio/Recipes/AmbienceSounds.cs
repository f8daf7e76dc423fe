/*
 * Defines the looping background events as a table from event name to recipe, where each recipe
 * method writes one loop onto a tape. The map's event has two layers whose gains are functions of
 * its parameters, so Volume and Height cross-fade them as the camera zooms. The entry for
 * SetAmbienceVolume holds no sound and only steers that event. The tower's loop runs over the
 * effects bus, so the mixer's ambience volume and duck do not touch it.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>The air over the map, and in the tower.</summary>
internal static class AmbienceSounds
{
    // The camera distances between which the meadow gives way to the wind above it.
    private const float NearZoom = 18;
    private const float FarZoom = 45;

    [ResourceTable]
    private static Dictionary<string, SoundEvent> All() =>
        new()
        {
            // The lengths share no factor, so the layers never meet the same way twice.
            [Sounds.Ambience] = new(
                Bus.Ambience,
                new SoundLayer(Loop(29, -32, Room.Chamber, Meadow))
                {
                    Gain = p => Volume(p) * Maths.Lerp(1, 0.1f, Height(p)),
                },
                new SoundLayer(Loop(17, -31, Room.None, HighWind))
                {
                    Gain = p => Volume(p) * Maths.Lerp(0.15f, 1, Height(p)),
                }
            )
            {
                FadeInSeconds = 2,
                FadeOutSeconds = 1,
            },
            [Sounds.SetAmbienceVolume] = new() { Steers = Sounds.Ambience },
            [Sounds.TowerAmbience] = new(Bus.Effects, Loop(18, -28, Room.Cavern, Tower))
            {
                FadeInSeconds = 1,
                FadeOutSeconds = 0.8f,
            },
        };

    /// <summary>
    /// Full volume until the parameter has been set; values outside 0 to 1 are cut to that range.
    /// </summary>
    private static float Volume(SoundParameters parameters) =>
        Maths.Clamp01(parameters.Get(AudioParameters.AmbienceVolume, 1));

    /// <summary>
    /// Gives 0 at 18, the value assumed when no distance is set, and 1 at 45. Halfway, at 31.5, the
    /// meadow's gain is 0.55 and the wind's 0.575, before Volume.
    /// </summary>
    private static float Height(SoundParameters parameters) =>
        Maths.InverseLerp(NearZoom, FarZoom, parameters.Get(AudioParameters.Distance, NearZoom));

    private static void Meadow(Tape tape) =>
        tape.Bed(seconds => tape.Gusts(250, 600, seconds, gustSeconds: 3), 0.12f)
            .Bed(seconds => tape.Gusts(1800, 3200, seconds, gustSeconds: 2), 0.02f)
            .Scatter(0, tape.Seconds, 11, (at, _) => Bird(tape, at));

    /// <summary>
    /// The draws are made once per bird, so its calls share pitch, beat and place. Each note fills
    /// 0.8 of a beat, which leaves a gap before the next, and the last one ends at 1.12 times the
    /// pitch.
    /// </summary>
    private static void Bird(Tape tape, float at)
    {
        var random = tape.Random;
        var pitch = Pitch.Of(random.Pick(["D7", "E7", "F#7", "A7"]));
        var (bend, beat) = (random.Pick([0.75f, 0.84f, 1.33f]), random.Range(0.08f, 0.2f));
        var (gain, pan) = (random.Range(0.13f, 0.39f), tape.Anywhere());
        for (var calls = random.Range(2, 6); calls > 0; calls--, at += beat)
            tape.Add(
                at,
                Waves.Slide(pitch * bend, calls == 1 ? pitch * 1.12f : pitch, 0.8f * beat, attack: 0.02f),
                gain,
                pan
            );
    }

    private static void HighWind(Tape tape) =>
        tape.Bed(seconds => tape.Gusts(140, 480, seconds, gustSeconds: 2.6f))
            .Bed(seconds => tape.Gusts(520, 980, seconds, gustSeconds: 3.4f, focus: 9), 0.35f);

    private static void Tower(Tape tape) =>
        tape.Drone(Strings, "B1 B2 F#3", 0.25f)
            .Bed(seconds => tape.Gusts(220, 620, seconds, gustSeconds: 2.8f, focus: 6), 0.5f)
            .Play(3, Bell, "B3", 6, gain: 0.35f, pan: -0.4f)
            .Bubbles(0, tape.Seconds, 7, 900, 0.2f);
}
