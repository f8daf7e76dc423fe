/*
 * Builds the portal and scroll sounds as a table from sound path to event. The portal ambience is
 * a loop with a fade at both ends; its stop path maps to an event without a recipe that merely
 * names the path to stop. The remaining entries go through Effect, each with a recipe that layers
 * gestures and instruments on the tape it receives.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>Portals, and the scroll that brings a fallen hero back.</summary>
internal static class TimelessSounds
{
    /// <summary>
    /// The keys are the constants that callers post, so an entry is reached through its exact path.
    /// The index syntax assigns, it does not add: a path entered twice would keep the later event
    /// without an error.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> All() =>
        new()
        {
            [Sounds.PortalAmbienceStart] = new(Bus.Effects, Loop(12, -25, Room.Cavern, Portal))
            {
                FadeInSeconds = 0.6f,
                FadeOutSeconds = 0.8f,
            },
            [Sounds.PortalAmbienceStop] = new() { Stops = Sounds.PortalAmbienceStart },
            [Sounds.PortalWind] = Effect(
                3,
                -21,
                Room.Cavern,
                t =>
                    t.Swish(0, 180, 2400, 1.8f, peak: 0.6f)
                        .Play(0.2f, Choir, "B3 F#4 C#5", 0.9f, gain: 0.3f)
                        .Sparkle(1, 0.9f, 7, 0.2f)
            ),
            [Sounds.ScrollIn] = Effect(
                1.6f,
                -25,
                Room.Hall,
                t =>
                    t.Swish(0, 400, 1800, 0.5f, 0.6f)
                        .Crackle(0.15f, 0.35f, 16, 2200, 0.4f)
                        .Play(0.2f, Harp, "B3 F#4 B4", 1.2f, 0.1f, 0.5f)
            ),
            [Sounds.ScrollIdle] = Effect(
                3,
                -29,
                Room.Cavern,
                t => t.Play(0, Choir, "B3 F#4 D5", 1.4f, gain: 0.4f).Sparkle(0.3f, 1.5f, 5, 0.15f)
            ),
            [Sounds.ScrollOut] = Effect(
                2,
                -23,
                Room.Hall,
                t =>
                    t.Swish(0, 700, 3000, 0.6f, 0.4f)
                        .Play(0, Harp, "A3 D4 F#4 A4 D5 F#5", 1.3f, 0.06f, 0.5f)
                        .Play(0.36f, Chime, "A5", 1.4f, gain: 0.5f)
            ),
        };

    /// <summary>
    /// The sparkle spans tape.Seconds, not a fixed number, so it follows the tape if the loop's
    /// length is changed.
    /// </summary>
    private static void Portal(Tape tape) =>
        tape.Drone(Choir, "B2 F#3 C#4 D4", 0.3f)
            .Bed(seconds => tape.Gusts(300, 1100, seconds, gustSeconds: 1.6f, focus: 7), 0.4f)
            .Sparkle(0, tape.Seconds, 9, 0.14f);
}
