/*
 * Makes the sounds of loot: its waiting loop, the pouch, the items that spring out, and the
 * chests. Loot lists the single sounds in a table, while Chests works out three sounds for each
 * row of ChestKinds, so a new kind of chest needs only a new row. Climbing turns one recipe into
 * five shots on rising notes, for sounds that come in quick succession.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>Chests, the pouch after a fight, and what comes out of them.</summary>
internal static class LootSounds
{
    // The finer the chest, the more it rings and the longer its harp runs.
    private static readonly (string Id, float Ring, string Run)[] ChestKinds =
    [
        ("Wood", 0, "D4 F#4 A4 D5"),
        ("Silver", 0.25f, "D4 F#4 A4 D5 F#5 A5"),
        ("Gold", 0.4f, "D4 F#4 A4 B4 D5 F#5 A5 D6"),
        ("Magic", 0.55f, "G3 D4 G4 B4 D5 F#5 A5 B5 D6 F#6"),
    ];

    /// <summary>
    /// The bus is part of the choice here: LootSpawnPop and LootSpawn are both climbing runs, but
    /// the first goes to Bus.Effects and the second to Bus.Combat. Each Climbing entry holds five
    /// shots, D5 to B5, and its recipe must play the note it is handed, or all five would sound
    /// alike.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> Loot() =>
        new()
        {
            [Sounds.IdleLootLoop] = new(Bus.Effects, Loop(8, -30, Room.Cavern, LootWaiting))
            {
                FadeInSeconds = 0.8f,
                FadeOutSeconds = 0.4f,
            },
            [Sounds.LootSpawnIn] = Effect(0.7f, -29, Room.Chamber, t => t.Swish(0, 500, 2600, 0.5f, peak: 0.7f)),
            [Sounds.LootSpawnPop] = Climbing(
                Bus.Effects,
                1.1f,
                -24,
                (t, note) => t.Add(0, Waves.Slide(294, 587, 0.07f), 0.7f).Play(0.02f, Chime, note, 0.9f)
            ),

            // These play after every fight, whichever screen is up, so they go the way of the fight's own sounds.
            [Sounds.RewardBagDrop] = new(
                Bus.Combat,
                Shot(0.7f, -24, Room.Small, t => t.Thud(0, 82).Coins(0.02f, 0.18f, 4, 0.2f))
            ),
            [Sounds.RewardBagOpen] = new(
                Bus.Combat,
                Shot(
                    1.2f,
                    -25,
                    Room.Chamber,
                    t => t.Swish(0, 600, 1600, 0.2f).Play(0.1f, Harp, "A4 D5 F#5 A5", 0.9f, 0.05f, 0.5f)
                )
            ),
            [Sounds.LootSpawn] = Climbing(
                Bus.Combat,
                0.5f,
                -28,
                (t, note) => t.Add(0, Waves.Slide(370, 740, 0.06f), 0.6f).Play(0.01f, Harp, note, 0.4f)
            ),
            [Sounds.LootLand] = new(
                Bus.Combat,
                Shot(0.4f, -30, Room.Small, t => t.Thud(0, 196, 0.08f).Coins(0.01f, 0.08f, 2, 0.25f))
            ),
            [Sounds.LootDeSpawn] = Climbing(
                Bus.Combat,
                0.6f,
                -32,
                (t, note) => t.Swish(0, 1200, 3400, 0.2f, 0.4f).Play(0.08f, Chime, note, 0.4f, gain: 0.5f)
            ),
        };

    /// <summary>
    /// Yields twelve pairs, three actions for each of four kinds.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<(string, SoundEvent)> Chests()
    {
        // Each turn of the loop has its own id, ring and run, so the lambdas below keep the values
        // of their own chest even if they run later.
        foreach (var (id, ring, run) in ChestKinds)
        {
            // Ring is used as a gain, so the wooden chest, with 0, has neither the metal note nor
            // the coins and lands with thud and wood alone.
            yield return (
                Sounds.Chest(id, ChestAction.Fall),
                Effect(
                    1.1f,
                    -21,
                    Room.Chamber,
                    t =>
                        t.Thud(0, 62, 0.3f)
                            .Play(0, Wood, "D3 A3", 0.2f, 0.13f, 0.5f)
                            .Play(0.01f, Metal, "D5", 0.8f, gain: ring)
                            .Coins(0.04f, 0.2f, 4, ring / 2)
                )
            );
            // The harp run starts a note every 0.055 seconds from 0.28. The four notes for Wood
            // have all begun by 0.445, the ten for Magic by 0.775, and with 1.5 seconds each the
            // longest run ends near 2.28, inside the 2.6 of the effect. A longer run has to fit as
            // well.
            yield return (
                Sounds.Chest(id, ChestAction.Open),
                Effect(
                    2.6f,
                    -20,
                    Room.Hall,
                    t =>
                        t.Play(0, Metal, "A4", 0.12f, gain: 0.6f)
                            .Play(0.08f, Wood, "D3 D3 E3 E3 F#3 G3 A3", 0.05f, 0.028f, 0.4f)
                            .Swish(0.1f, 400, 2400, 0.6f, 0.3f)
                            .Play(0.28f, Harp, run, 1.5f, 0.055f, 0.45f)
                            .Play(0.3f, Choir, "D4 A4 D5", 0.7f, gain: ring / 2)
                            .Sparkle(0.55f, 0.9f, 8, ring / 2)
                )
            );
            // Here ring lengthens the latch instead of making it louder: 0.15 seconds for Wood,
            // 0.7 for Magic. The fixed part keeps the latch audible when ring is 0.
            yield return (
                Sounds.Chest(id, ChestAction.Close),
                Effect(
                    0.8f,
                    -24,
                    Room.Small,
                    t =>
                        t.Swish(0, 700, 300, 0.14f, 0.5f)
                            .Thud(0.1f, 82)
                            .Play(0.1f, Wood, "A3", 0.15f, gain: 0.5f)
                            .Play(0.17f, Metal, "A4", 0.15f + ring, gain: 0.3f)
                )
            );
        }
    }

    /// <summary>A sound that comes in runs, a step up the scale each time.</summary>
    private static SoundEvent Climbing(string bus, float seconds, float loudness, Action<Tape, string> recipe) =>
        new(
            bus,
            "D5 E5 F#5 A5 B5"
                .Split(' ')
                .Select(note => Shot(seconds, loudness, Room.Chamber, tape => recipe(tape, note)))
                .ToArray()
        );

    /// <summary>
    /// The sparkle is spread over the whole tape, 22 in 8 seconds, so a longer loop would thin it
    /// out unless the count grows too.
    /// </summary>
    private static void LootWaiting(Tape t) => t.Drone(Choir, "D4 A4 E5", 0.25f).Sparkle(0, t.Seconds, 22, 0.25f);
}
