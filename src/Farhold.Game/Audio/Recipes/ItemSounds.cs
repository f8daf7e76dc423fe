/*
 * Gives the sounds of items and payments in two ways: a table for the keys known by name, and a
 * method that answers for a path it is given. The table covers selling, equipping, the kinds of
 * consumable and the kinds of payment. The method compares only the start of the path, ignoring
 * case, and returns null for a path that is no payment. Both use the one HandOver event, so
 * payments without a sound of their own are heard like the payment of an item.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using static Farhold.Game.Audio.Recipes.Gestures;
using static Farhold.Game.Audio.Recipes.Instruments;

namespace Farhold.Game.Audio.Recipes;

/// <summary>Wearing, using, selling and paying.</summary>
internal static class ItemSounds
{
    /// <summary>
    /// Shared by the "Item" payment and by OtherPayments, so a change here is heard in both. The
    /// thud at 0.1 falls within the swish, which lasts from 0 to 0.16, and the lute follows just
    /// after at 0.12.
    /// </summary>
    private static readonly SoundEvent HandOver = Effect(
        0.6f,
        -26,
        Room.Small,
        t => t.Swish(0, 900, 500, 0.16f, 0.5f).Thud(0.1f, 147, 0.12f).Play(0.12f, Lute, "A4", 0.4f, gain: 0.4f)
    );

    /// <summary>
    /// Consumable and Spend build the keys from a kind, so the text in quotes must match the kind
    /// that is asked for. Recipes tell a small story in time: the potion's slide comes first, its
    /// bubbles run from 0.14 to 0.56, and the chime enters at 0.55 as they end.
    /// </summary>
    [ResourceTable]
    private static Dictionary<string, SoundEvent> Items() =>
        new()
        {
            [Sounds.ItemSell] = Effect(0.9f, -26, Room.Small, t => t.Coins(0, 0.36f, 8).Thud(0.3f, 147, 0.12f, 0.4f)),
            [Sounds.ItemEquip] = Effect(
                0.7f,
                -25,
                Room.Small,
                t =>
                    t.Swish(0, 1400, 600, 0.13f, 0.5f)
                        .Thud(0.07f, 110, 0.14f)
                        .Play(0.08f, Metal, "A5 D6", 0.35f, 0.05f, 0.3f)
            ),
            [Sounds.ItemQuest] = Effect(
                1.2f,
                -26,
                Room.Chamber,
                t => t.Crackle(0, 0.18f, 10, 2400, 0.35f).Play(0.05f, Harp, "A4 D5 E5", 0.9f, 0.05f, 0.6f)
            ),
            [Sounds.Consumable("Potion")] = Effect(
                1.4f,
                -24,
                Room.Chamber,
                t =>
                    t.Add(0, Waves.Slide(300, 740, 0.06f))
                        .Bubbles(0.14f, 0.42f, 5, 294, 0.8f)
                        .Play(0.55f, Chime, "F#5 A5 D6", 0.7f, 0.06f, 0.3f)
            ),
            [Sounds.Consumable("Food")] = Effect(
                1.1f,
                -26,
                Room.Small,
                t =>
                    t.Crackle(0, 0.1f, 9, 1500, 1)
                        .Crackle(0.22f, 0.1f, 7, 1100, 0.9f)
                        .Thud(0.22f, 147, 0.08f, 0.3f)
                        .Play(0.45f, Harp, "D5 F#5", 0.6f, 0.08f, 0.3f)
            ),
            [Sounds.Consumable("Scroll")] = Effect(
                1.8f,
                -25,
                Room.Hall,
                t =>
                    t.Crackle(0, 0.3f, 18, 2400, 0.5f)
                        .Play(0.15f, Choir, "A4 D5 E5", 0.45f, gain: 0.3f)
                        .Sparkle(0.35f, 0.5f, 5, 0.2f)
            ),
            [Sounds.Spend("Gold")] = Effect(
                0.7f,
                -26,
                Room.Small,
                t => t.Coins(0, 0.22f, 5).Play(0, Wood, "D5", 0.1f, gain: 0.3f)
            ),
            [Sounds.Spend("Gem")] = Effect(
                1.3f,
                -26,
                Room.Chamber,
                t => t.Play(0, Chime, "A6 F#6 D6 A6", 0.9f, 0.055f)
            ),
            [Sounds.Spend("Item")] = HandOver,
            [Sounds.Spend("Haste")] = Effect(
                1,
                -26,
                Room.Chamber,
                t => t.Swish(0, 600, 3200, 0.4f, 0.5f).Play(0, Chime, "D5 F#5 A5 D6 F#6", 0.5f, 0.04f, 0.5f)
            ),
        };

    // An objective is paid with whatever its goal names, be that an item or a finished quest.
    [ResourceTable]
    private static SoundEvent? OtherPayments(string path) =>
        path.StartsWith(Sounds.Spend(""), StringComparison.OrdinalIgnoreCase) ? HandOver : null;
}
