/*
 * Maps each sub-area to its level range, backdrop theme and enemy ids, and finds the entry for a
 * pair of ids, a hero or a map cell. The overloads all end in the same search by area and
 * sub-area, which throws when there is no match, so a new sub-area needs an entry here before
 * anyone can stand in it. Enemies are held as Bestiary ids and are not checked when the table is
 * built.
 */
namespace Farhold.Sandbox.World.Content;

/// <summary>What lives in a sub-area, at which levels, and the backdrop that it is fought against.</summary>
public sealed record Habitat(
    int AreaId,
    int SubAreaId,
    int MinLevel,
    int MaxLevel,
    string Theme,
    params string[] Enemies
)
{
    /// <summary>
    /// Not stored but read from Geography each time, so the name is kept in one place. It throws if
    /// Geography does not have this sub-area.
    /// </summary>
    public string Name => Geography.Area(AreaId).SubAreas.First(subArea => subArea.Id == SubAreaId).Name;
}

/// <summary>The habitat of every sub-area of the map.</summary>
public static class Habitats
{
    /// <summary>
    /// The columns are area, sub-area, lowest level, highest level, theme and enemies. Neighbouring
    /// ranges overlap, as with 1 to 4 and 3 to 5, so that a hero can move on before outgrowing a
    /// place. The rows go by id and not by level: area 7 starts again at level 6.
    /// </summary>
    public static IReadOnlyList<Habitat> All { get; } =
    [
        new(1, 1, 1, 2, "Meadow", "goblin", "goblin_shaman", "rat"),
        new(1, 2, 1, 4, "Forest", "wolf", "spider"),
        new(1, 3, 3, 5, "Meadow", "bandit", "boar"),
        new(1, 4, 3, 6, "Coast", "crab", "pirate"),
        new(2, 1, 5, 7, "Swamp", "slime", "lizardman"),
        new(2, 2, 6, 9, "Swamp", "skeleton", "slime"),
        new(2, 3, 7, 10, "Swamp", "cultist", "spider"),
        new(3, 1, 8, 11, "Desert", "snake", "bandit"),
        new(3, 2, 10, 12, "Desert", "mummy", "snake"),
        new(3, 3, 11, 14, "Desert", "scorpion", "snake"),
        new(4, 1, 12, 15, "Mountain", "orc", "wolf"),
        new(4, 2, 14, 17, "Mountain", "harpy", "orc"),
        new(4, 3, 15, 18, "Cave", "golem", "bat"),
        new(5, 1, 17, 20, "Snow", "bear", "werewolf"),
        new(5, 2, 19, 22, "Snow", "ice_golem", "ghost"),
        new(5, 3, 20, 24, "Snow", "werewolf", "ice_golem"),
        new(6, 1, 23, 26, "Volcano", "imp", "dark_knight"),
        new(6, 2, 25, 28, "Volcano", "dark_knight", "fire_elemental"),
        new(6, 3, 27, 30, "Volcano", "fire_elemental", "demon"),
        new(7, 1, 6, 9, "Coast", "pirate", "crab"),
        new(7, 2, 8, 12, "Jungle", "treant", "snake"),
        new(8, 1, 12, 20, "Rift", "ghost", "cultist"),
        new(8, 2, 22, 30, "Rift", "demon", "ghost"),
    ];

    /// <summary>
    /// Both ids are needed, as sub-area numbers start again at 1 in each area. A pair without a
    /// habitat throws InvalidOperationException.
    /// </summary>
    public static Habitat Of(int areaId, int subAreaId) =>
        All.First(habitat => habitat.AreaId == areaId && habitat.SubAreaId == subAreaId);

    public static Habitat Of(Hero hero) => Of(hero.AreaId, hero.SubAreaId);

    /// <summary>
    /// The cell must be one for which the map has an entry. The exclamation marks only quiet the
    /// compiler, so a cell without one throws NullReferenceException here.
    /// </summary>
    public static Habitat At(GridPoint cell) =>
        Of(WorldMapAsset.Shared.Get(cell)!.AreaId, WorldMapAsset.Shared.Get(cell)!.SubAreaId);
}
