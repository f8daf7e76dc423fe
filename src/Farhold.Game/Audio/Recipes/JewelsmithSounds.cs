/*
 * Makes the sounds of the jewelsmith's workshop: one looping background and the short effects of
 * adding, removing and joining items. All returns them in one table, where the background differs
 * from the rest in being built from a Loop with its own fades. Workshop is the recipe that fills
 * the loop's tape.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>The jewelsmith's workshop and the work done in it.</summary>
internal static class JewelsmithSounds
{
    /// <summary>
    /// Strokes that belong together share a spacing: in JewelsmithCraftShort metal and wood both
    /// use 0.19, so they meet at 0, 0.19 and 0.38.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> All() =>
        new()
        {
            [Sounds.JewelsmithAmbience] = new(Bus.Effects, Loop(16, -31, Room.Chamber, Workshop))
            {
                FadeInSeconds = 1,
                FadeOutSeconds = 0.8f,
            },
            [Sounds.JewelsmithAddItem] = Effect(
                0.7f,
                -27,
                Room.Small,
                t => t.Play(0, Wood, "D5", 0.1f).Play(0.02f, Chime, "D6 A6", 0.5f, 0.06f, 0.5f)
            ),
            [Sounds.JewelsmithRemoveItem] = Effect(
                0.6f,
                -28,
                Room.Small,
                t => t.Play(0, Chime, "A6 D6", 0.35f, 0.06f, 0.5f).Play(0.08f, Wood, "A4", 0.1f)
            ),
            [Sounds.JewelsmithCraftShort] = Effect(
                1.4f,
                -24,
                Room.Chamber,
                t =>
                    t.Play(0, Metal, "A5 A5 D6", 0.6f, 0.19f)
                        .Play(0, Wood, "D4 D4 D4", 0.08f, 0.19f, 0.6f)
                        .Sparkle(0.42f, 0.3f, 3)
            ),
            [Sounds.JewelsmithJoin] = Effect(
                2,
                -22,
                Room.Hall,
                t =>
                    t.Swish(0, 500, 2800, 0.5f, 0.4f, peak: 0.8f)
                        .Play(0, Harp, "D5 E5 F#5 A5 B5", 0.6f, 0.08f, 0.4f)
                        .Play(0.42f, Bell, "D6", 1.5f)
            ),
            [Sounds.JewelsmithExplosion] = Effect(
                1.8f,
                -21,
                Room.Hall,
                t =>
                    t.Thud(0, 73, 0.5f)
                        .Add(0, t.Puff(2400, 0.5f), 0.7f)
                        .Coins(0.02f, 0.3f, 8, 0.3f)
                        .Sparkle(0.1f, 0.7f, 10, 0.25f)
            ),
        };

    /// <summary>
    /// The bed and the crackle follow the length of the tape, but the strokes and the sparkle stand
    /// at fixed times chosen for 16 seconds, so a new loop length means new times here.
    /// </summary>
    private static void Workshop(Tape tape)
    {
        // Bed tells the lambda how many seconds of gusts to make, so the length must come from its
        // argument.
        tape.Bed(seconds => tape.Gusts(110, 300, seconds, gustSeconds: 2), 0.4f)
            .Crackle(0, tape.Seconds, 90, 1800, 0.5f);
        // The gaps are 5.5 and 4.8 seconds, then 5.7 across the seam of the loop. The cast gives
        // the list a type, which foreach needs.
        foreach (var at in (float[])[1.5f, 7, 11.8f])
            tape.Play(at, Metal, "A5 A5 D6", 0.7f, 0.42f, 0.22f, pan: 0.5f);
        // Runs from 3 to 15 seconds, clear of both ends of the loop.
        tape.Sparkle(3, 12, 4, 0.1f);
    }
}
