/*
 * Describes obstacles on the map that can be settled in several ways. Each Obstacle ties a place
 * to its list of ways, its one prize and, where a fight is possible, its guardians. Callers find
 * one through Objectives.At and then read its ways, foes or prize.
 */
using static ClientInterface.Generated.ObjectiveOptionTypes;

namespace Farhold.Sandbox.World.Content;

/// <summary>One way to settle an objective. A goal names an item, a currency or a quest.</summary>
public sealed record Way(ObjectiveOptionTypes Type, string Button, params (string Id, int Amount)[] Goals);

/// <summary>Those who must be beaten to settle an objective by force; the first is their face.</summary>
public sealed record Guardians(string Name, int Level, int SkipPrice, params string[] Enemies)
{
    /// <summary>
    /// Built anew on each read, in the order of Enemies, with one level for all of them.
    /// </summary>
    public IReadOnlyList<Foe> Foes => [.. Enemies.Select(id => new Foe(id, Level))];
}

/// <summary>Something in the hero's way that pays once, however it is settled.</summary>
public sealed record Obstacle(string PoiId, string Art, string Promise, GearOrder Gear, int Gems, params Way[] Ways)
{
    /// <summary>
    /// Looked up while the obstacle is being built, so an id missing from Places makes the whole
    /// Objectives type fail on first use.
    /// </summary>
    public Place Place { get; } = Places.Get(PoiId);

    /// <summary>
    /// Null where no way is a fight, as at the shrine. An obstacle with a Boss way sets it.
    /// </summary>
    public Guardians? Guardians { get; init; }

    /// <summary>
    /// Takes no account of the way chosen, so paying, showing or fighting earns the same prize. The
    /// gear is forged on each call, with dice taken from the place's id.
    /// </summary>
    public ItemCurrencyCollectionDto Prize() => Prizes.Of(0, Gems, Armory.Forge(Prizes.DiceFor(PoiId), Gear));
}

/// <summary>Every objective.</summary>
public static class Objectives
{
    /// <summary>
    /// The type of a way decides what its goal ids mean: "Gold" is a currency, "bone" an item and
    /// "lanterns" a quest id from Story, which must be spelled the same there.
    /// </summary>
    public static IReadOnlyList<Obstacle> All { get; } =
    [
        new(
            "poi_toll_gate",
            "gate",
            "His belt is far too good for him, and could be yours.",
            new(ItemSlot.Belt, Rarity.Epic, 5, Name: "Tollkeeper's Girdle"),
            Gems: 10,
            new(Currency, "Pay the toll", ("Gold", 500)),
            new(ItemLevel, "Glare at him", ("", 90)),
            new(Boss, "Break the chain")
        )
        {
            // The place itself is given no level, so the guardians bring their own; the boar
            // fights at 6 like the bandits.
            Guardians = new("The Toll-Takers", Level: 6, SkipPrice: 10, "bandit", "bandit", "bandit", "boar"),
        },
        new(
            "poi_shrine",
            "shrine",
            "Whoever fills it may take the ring that lies on the altar.",
            new(ItemSlot.Finger, Rarity.Epic, 8, Name: "Pilgrim's Vow"),
            Gems: 0,
            new(ObjectiveOptionTypes.Item, "Make offering", ("mushroom", 5), ("bone", 8), ("silk", 3)),
            new(Currency, "Donate", ("Gold", 400), ("Gem", 20)),
            new(ObjectiveOptionTypes.Quest, "Pray", ("into_the_fen", 1), ("lanterns", 1))
        ),
        new(
            "poi_vault",
            "ruins",
            "It opens for the worthy, and behind it glitters the keepers' own shield.",
            new(ItemSlot.Offhand, Rarity.Magic, 12, Name: "The Last Seal"),
            Gems: 30,
            new(ObjectiveOptionTypes.Quest, "Speak the word", ("lanterns", 1), ("vault_seals", 1)),
            new(ObjectiveOptionTypes.Item, "Show tokens", ("dunetoken", 12)),
            new(Boss, "Knock loudly")
        )
        {
            Guardians = new("The Doorkeepers", Level: 13, SkipPrice: 20, "mummy", "mummy", "mummy", "scorpion"),
        },
    ];

    /// <summary>
    /// Gives null for a null or unknown id, where Places.Get would refuse, so a caller can ask
    /// whether a place has an objective at all.
    /// </summary>
    public static Obstacle? At(string? poiId) => All.FirstOrDefault(objective => objective.PoiId == poiId);
}
