/*
 * Builds the combat events as synthesised one-shot clips, in two tables: Units for single events,
 * and Skills for a flight and a blow per skill. Every entry goes through Varied, which runs the
 * same recipe once for each weight and gives the event the resulting clips on the combat bus. A
 * recipe receives a tape and a weight, and chains gestures at times in seconds from the start. It
 * has to work the weight into the figures that should differ, because Varied changes nothing else
 * between the takes.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>Fights: units coming and going, and the flight and the blow of each kind of skill.</summary>
internal static class CombatSounds
{
    /// <summary>
    /// Shot adds the shared lift of 4, so a blow aims at -20 and a flight at -25, which keeps the
    /// flight 5 units below the blow.
    /// </summary>
    private const float HitLoudness = -24;
    private const float FlightLoudness = -29;

    // A fight repeats the same few blows for hours, so each comes in takes of slightly different weight.
    private static readonly float[] Weights = [1, 0.89f, 1.12f];

    /// <summary>
    /// Writes one take. Where the weight multiplies a frequency, 0.89 gives the lower and heavier
    /// thud and 1.12 the higher and lighter one; notes given by name keep their pitch.
    /// </summary>
    private delegate void Take(Tape tape, float weight);

    /// <summary>
    /// A name entered twice would silently keep only the later recipe, as the initialiser assigns
    /// by key. For the death sound at weight 1, Thud slides from 136.4 down to 62 hertz over 0.4
    /// seconds and adds a puff at 434 hertz for 0.2.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> Units() =>
        new()
        {
            [Sounds.CombatPanelIn] = Varied(
                1.1f,
                -25,
                (t, w) =>
                    t.Swish(0, 400 * w, 1600, 0.25f, 0.5f)
                        .Thud(0.14f, 73 * w, 0.3f)
                        .Play(0.14f, Horn, "B2 F#3", 0.25f, gain: 0.35f)
            ),
            [Sounds.CombatSpawn] = Varied(
                0.6f,
                -29,
                (t, w) => t.Swish(0, 300 * w, 900, 0.22f, 0.7f).Thud(0.16f, 98 * w, 0.16f)
            ),
            [Sounds.MinionSpawn] = Varied(
                1.5f,
                -26,
                (t, w) => t.Swish(0, 1400, 250 * w, 0.7f, 0.6f).Play(0, Choir, "B2 F#3 D4", 0.35f, gain: 0.5f)
            ),
            [Sounds.CombatDodge] = Varied(0.35f, -29, (t, w) => t.Swish(0, 2200 * w, 600, 0.22f)),
            [Sounds.CombatDeath] = Varied(
                1.2f,
                -24,
                (t, w) =>
                    t.Thud(0, 62 * w, 0.4f)
                        .Swish(0.05f, 900, 180, 0.6f, 0.4f, peak: 0.15f)
                        .Play(0.04f, Lute, "F#3 B2", 0.8f, 0.14f, 0.4f)
            ),
        };

    /// <summary>
    /// Pairs rather than a dictionary, because each Skill call yields two entries that are spread
    /// into the list. The blow of Slash, for example, has its thud at 130, 115.7 and 145.6 hertz in
    /// its three takes. Heal puts the weight only into the fifth argument of Play, so its takes
    /// share the same notes.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<(string, SoundEvent)> Skills() =>
        [
            .. Skill(
                "Slash",
                0.5f,
                flight: (t, w) => t.Swish(0, 900 * w, 2600, 0.18f),
                hit: (t, w) =>
                    t.Swish(0, 3400 * w, 900, 0.15f, peak: 0.15f)
                        .Thud(0.02f, 130 * w, 0.11f, 0.8f)
                        .Play(0.02f, Metal, "B5", 0.3f, gain: 0.18f)
            ),
            .. Skill(
                "Smash",
                0.6f,
                flight: (t, w) => t.Swish(0, 240 * w, 700, 0.3f, peak: 0.6f),
                hit: (t, w) =>
                    t.Thud(0, 70 * w, 0.28f).Play(0, Wood, "D3", 0.14f, gain: 0.5f).Crackle(0.01f, 0.16f, 7, 900 * w)
            ),
            .. Skill(
                "Bite",
                0.4f,
                flight: (t, w) => t.Swish(0, 380 * w, 200, 0.25f),
                hit: (t, w) =>
                    t.Crackle(0, 0.09f, 8, 1500 * w, 1.2f)
                        .Play(0, Wood, "B4", 0.05f, gain: 0.5f)
                        .Thud(0.05f, 115 * w, 0.12f)
            ),
            .. Skill(
                "Arrow",
                0.45f,
                flight: (t, w) =>
                    t.Play(0, Lute, "A2", 0.25f, gain: 0.7f).Swish(0.01f, 2800 * w, 1400, 0.26f, 0.6f, peak: 0.2f),
                hit: (t, w) =>
                    t.Add(0, t.Puff(2600 * w, 0.04f))
                        .Thud(0, 165 * w, 0.09f)
                        .Play(0.01f, Lute, "D3", 0.25f, gain: 0.35f)
            ),
            .. Skill(
                "Gun",
                0.6f,
                flight: (t, w) => t.Add(0, t.Puff(1700 * w, 0.22f), 1.4f).Thud(0, 82 * w, 0.16f),
                hit: (t, w) =>
                    t.Thud(0, 147 * w, 0.1f).Crackle(0, 0.08f, 4, 2400, 0.8f).Play(0, Metal, "F#6", 0.2f, gain: 0.15f)
            ),
            .. Skill(
                "Fire",
                0.9f,
                flight: (t, w) => t.Swish(0, 220, 900 * w, 0.5f).Crackle(0.05f, 0.4f, 9, 2200),
                hit: (t, w) =>
                    t.Thud(0, 66 * w, 0.3f, 0.8f)
                        .Swish(0, 1100 * w, 220, 0.6f, peak: 0.05f)
                        .Crackle(0.05f, 0.5f, 14, 2000)
            ),
            .. Skill(
                "Frost",
                0.9f,
                flight: (t, w) => t.Swish(0, 1800 * w, 4000, 0.4f, 0.5f).Sparkle(0, 0.25f, 3),
                hit: (t, w) =>
                    t.Thud(0, 175 * w, 0.1f, 0.7f)
                        .Crackle(0, 0.14f, 9, 3400, 0.7f)
                        .Play(0, Chime, "B5 F#6 B6", 0.6f, 0.025f / w, 0.3f)
            ),
            .. Skill(
                "Poison",
                0.7f,
                flight: (t, w) => t.Swish(0, 1500, 600 * w, 0.3f, 0.6f).Bubbles(0, 0.25f, 3, 420 * w),
                hit: (t, w) =>
                    t.Thud(0, 110 * w, 0.12f, 0.7f)
                        .Bubbles(0.02f, 0.36f, 7, 300 * w)
                        .Swish(0, 3200, 2000, 0.45f, 0.2f, peak: 0.1f)
            ),
            .. Skill(
                "Shadow",
                1.1f,
                flight: (t, w) => t.Swish(0, 900 * w, 200, 0.5f, peak: 0.6f).Play(0, Horn, "B2", 0.25f, gain: 0.3f),
                hit: (t, w) =>
                    t.Thud(0, 58 * w, 0.4f)
                        .Play(0, Bell, "B3", 0.9f, gain: 0.4f)
                        .Swish(0, 700 * w, 150, 0.6f, 0.6f, peak: 0.1f)
            ),
            .. Skill(
                "Heal",
                1.3f,
                flight: (t, w) => t.Play(0, Harp, "D5 F#5", 0.7f, 0.07f * w),
                hit: (t, w) =>
                    t.Play(0, Chime, "D5 F#5 A5 D6", 0.9f, 0.07f * w, 0.5f).Play(0, Flute, "A4", 0.35f, gain: 0.15f)
            ),
            .. Skill(
                "Empower",
                1.1f,
                flight: (t, w) => t.Swish(0, 300, 1700 * w, 0.45f, peak: 0.7f),
                hit: (t, w) =>
                    t.Thud(0, 73, 0.2f, 0.6f)
                        .Play(0, Horn, "D3 A3 D4", 0.28f, 0.06f * w, 0.5f)
                        .Sparkle(0.15f, 0.3f, 3, 0.15f)
            ),
        ];

    /// <summary>
    /// Both names are built from the id through Sounds, so code that plays a skill has to start
    /// from the same id. The length is shared too and has to suit the longer recipe: Slash has 0.5
    /// seconds for a flight of 0.18 and a blow whose metal note starts at 0.02 and lasts 0.3.
    /// </summary>
    private static (string, SoundEvent)[] Skill(string id, float seconds, Take flight, Take hit) =>
        [
            (Sounds.SkillSpawn(id), Varied(seconds, FlightLoudness, flight)),
            (Sounds.SkillHit(id), Varied(seconds, HitLoudness, hit)),
        ];

    /// <summary>
    /// Each weight yields one clip, in the order of Weights, so a weight added there gives each
    /// event here a further take.
    /// </summary>
    private static SoundEvent Varied(float seconds, float loudness, Take take) =>
        new(
            Bus.Combat,
            Weights.Select(weight => Shot(seconds, loudness, Room.Small, tape => take(tape, weight))).ToArray()
        )
        {
            // A limit on instances of this event, not tied to the number of takes, though both are
            // 3. Flight and blow are separate events with a limit each.
            MaxInstances = 3,
        };
}
