/*
 * Builds the short sounds of the interface as two tables, each mapping a key from Sounds to a
 * SoundEvent made by Effect. An entry gives its length in seconds, its loudness and its room, then
 * a recipe that lays gestures and notes on a tape. Times in a recipe count from the start of its
 * own tape, so chained calls overlap as their times say, not in the order they are written.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>Buttons, panels, quests and notices.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The index initialiser overwrites, so a key written twice would silently keep the later
    /// entry. PanelOpen and PanelClose mirror each other and are best changed as a pair: the swish
    /// goes from 500 to 1800 on opening and from 1500 to 420 on closing, and the harp turns D4 A4
    /// into A4 D4.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> Controls() =>
        new()
        {
            [Sounds.Click] = Effect(
                0.25f,
                -28,
                Room.Small,
                t => t.Play(0, Wood, "A5", 0.11f).Play(0, Wood, "D4", 0.08f, gain: 0.5f)
            ),
            [Sounds.Back] = Effect(0.3f, -28, Room.Small, t => t.Play(0, Wood, "F#5 D5", 0.11f, spacing: 0.055f)),
            [Sounds.PanelOpen] = Effect(
                0.7f,
                -29,
                Room.Small,
                t => t.Swish(0, 500, 1800, 0.24f, 0.6f).Play(0.05f, Harp, "D4 A4", 0.6f, 0.06f, 0.4f)
            ),
            [Sounds.PanelClose] = Effect(
                0.55f,
                -31,
                Room.Small,
                t => t.Swish(0, 1500, 420, 0.22f, 0.6f).Play(0.04f, Harp, "A4 D4", 0.4f, 0.06f, 0.35f)
            ),
            [Sounds.SwishSmall] = Effect(0.4f, -30, Room.Small, t => t.Swish(0, 700, 2400, 0.28f)),
            [Sounds.TowerMove] = Effect(
                0.9f,
                -26,
                Room.Chamber,
                t => t.Swish(0, 160, 330, 0.45f).Crackle(0.02f, 0.35f, 12, 700, 0.5f).Thud(0.36f, 73, 0.25f, 0.7f)
            ),
        };

    /// <summary>
    /// Some starts follow from the spacing of the notes before them. In PurchaseSuccess three horn
    /// notes 0.13 apart start at 0, 0.13 and 0.26, so the chord and bell at 0.39 fall on the next
    /// step of the same pulse. In ClaimQuestReward six harp notes 0.06 apart lead to the chime at
    /// 0.36 in the same way. If a spacing or the number of notes changes, these starts must move
    /// too.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> Notices() =>
        new()
        {
            [Sounds.QuestAccept] = Effect(
                1.5f,
                -24,
                Room.Chamber,
                t =>
                    t.Thud(0, 98, 0.14f, 0.6f)
                        .Play(0.03f, Lute, "D4 F#4 A4", 1, 0.03f, 0.4f)
                        .Play(0.05f, Horn, "A3", 0.12f, gain: 0.5f)
                        .Play(0.22f, Horn, "D4 A4", 0.42f, gain: 0.4f)
            ),
            [Sounds.ClaimQuestReward] = Effect(
                2.4f,
                -23,
                Room.Hall,
                t =>
                    t.Play(0, Harp, "D4 F#4 A4 D5 F#5 A5", 1.4f, 0.06f, 0.5f)
                        .Play(0.34f, Horn, "D4 F#4 A4", 0.6f, gain: 0.3f)
                        .Play(0.36f, Chime, "D6", 1.6f, gain: 0.5f)
                        .Coins(0.4f, 0.6f, 7, 0.25f)
            ),
            [Sounds.QuestAbandon] = Effect(
                1.3f,
                -25,
                Room.Chamber,
                t => t.Crackle(0, 0.2f, 14, 2200, 0.4f).Play(0.06f, Lute, "F#4 D4 B3", 0.9f, 0.13f)
            ),
            [Sounds.Notification] = Effect(1.5f, -23, Room.Chamber, t => t.Play(0, Chime, "A5 D6", 1.2f, 0.14f)),
            [Sounds.OfferPopup] = Effect(
                2,
                -23,
                Room.Hall,
                t =>
                    t.Swish(0, 600, 3000, 0.5f, 0.3f)
                        .Play(0, Harp, "G4 B4 D5 F#5 A5", 1.3f, 0.07f)
                        .Sparkle(0.3f, 0.6f, 5)
            ),
            [Sounds.PurchaseSuccess] = Effect(
                2.6f,
                -23,
                Room.Hall,
                t =>
                    t.Play(0, Horn, "A3 D4 F#4", 0.1f, 0.13f, 0.6f)
                        .Play(0.39f, Horn, "D4 F#4 A4", 0.7f, gain: 0.4f)
                        .Play(0.39f, Bell, "D5", 2, gain: 0.5f)
                        .Sparkle(0.45f, 0.9f, 9)
            ),
        };
}
