/*
 * Describes the climbable towers as fixed data and works out, for a floor number, its foes and its
 * prize. A plan holds a list of floors, and a floor's place in that list decides its level, its
 * wave id and its reward, so little is written per floor. Callers find a plan by its point of
 * interest and then ask it about floors from 1 up to the number of floors. Nothing here records a
 * hero's progress.
 */
namespace Farhold.Sandbox.World.Content;

/// <summary>One floor of a tower and who holds it.</summary>
public sealed record Floor(string Description, params string[] Enemies);

/// <summary>A tower whose enemies grow by a level with each floor. Floors are counted from 1.</summary>
public sealed record TowerPlan(string PoiId, int GroundLevel, int SkipPrice, Rarity Treasure, params Floor[] Floors)
{
    /// <summary>
    /// Multiplied by the floor's level, not its number, so a tower that starts higher pays more
    /// gold from its first floor.
    /// </summary>
    private const int GoldPerLevel = 20;
    private const int GemsPerFloor = 2;

    /// <summary>
    /// Looked up once, when the plan is built, so building the static list also needs the places to
    /// be available. A copy made using "with" and another PoiId would keep the old place.
    /// </summary>
    public Place Place { get; } = Places.Get(PoiId);

    public string WaveId(int floor) => $"{PoiId}_{floor}";

    /// <summary>
    /// The first floor has the ground level itself, hence the minus one: with a ground level of 20,
    /// floor 1 is level 20 and floor 10 is level 29.
    /// </summary>
    public int LevelOf(int floor) => GroundLevel + floor - 1;

    /// <summary>
    /// Builds one foe per listed id, so a repeated id means several foes, all at the floor's level.
    /// A floor below 1 or past the last throws, as the number is used as an index.
    /// </summary>
    public IReadOnlyList<Foe> FoesOn(int floor) =>
        [.. Floors[floor - 1].Enemies.Select(id => new Foe(id, LevelOf(floor)))];

    /// <summary>Every second floor has a piece of gear, and the last a better one.</summary>
    public ItemCurrencyCollectionDto PrizeOf(int floor, HeroClass heroClass)
    {
        // The dice come from the wave id, which holds the tower and the floor but not the hero;
        // the class enters only when gear is forged. On odd floors it has no effect, because those
        // give two of one potion.
        var (dice, level) = (Prizes.DiceFor(WaveId(floor)), LevelOf(floor));
        var item =
            floor % 2 == 0
                ? Armory.ForgeAny(dice, heroClass, floor == Floors.Length ? Treasure + 1 : Treasure, level)
                : ItemCatalog.Create(dice.Pick(["potion_might", "potion_haste", "potion_armor", "potion_health"]), 2);
        // Gold follows the level and gems follow the floor number. In the watchtower, floor 3 is
        // level 4 and gives 80 gold and 6 gems; floor 10 is level 11 and gives 220 gold and 20
        // gems.
        return Prizes.Of(GoldPerLevel * level, GemsPerFloor * floor, item);
    }
}

/// <summary>Every tower, from the easiest to the hardest.</summary>
public static class Towers
{
    /// <summary>
    /// The order of the floors is their numbering. Inserting or removing one shifts the wave id,
    /// level and prize of those after it, and can swap potion floors with gear floors. The step up
    /// in rarity is tested only on even floors, which both ten-floor towers end on.
    /// </summary>
    public static IReadOnlyList<TowerPlan> All { get; } =
    [
        new(
            "poi_watchtower",
            GroundLevel: 2,
            SkipPrice: 10,
            Rarity.Rare,
            new("The cellar. Something has eaten the garrison's biscuits, and the barrel.", "rat", "rat", "rat"),
            new(
                "The guardroom has new guards. They are holding the spears by the wrong end.",
                "goblin",
                "goblin",
                "goblin_shaman"
            ),
            new("Nobody has dusted the armoury in years, and the dust has eight legs.", "spider", "spider", "spider"),
            new("The kennels were never locked. The kennelmaster was last seen regretting it.", "wolf", "wolf", "wolf"),
            new("A chief holds court in the mess hall, on a throne of soup pots.", "goblin_chief", "goblin_shaman"),
            new("The paymaster's office is under new and similar management.", "bandit", "bandit", "bandit"),
            new("The cistern has gone off, and is coming this way.", "slime", "slime", "slime", "slime"),
            new("The night watch was never relieved.", "skeleton", "skeleton", "skeleton", "skeleton"),
            new("Candles in the chapel, and a hymn that is sung backwards.", "cultist", "cultist", "cultist", "bat"),
            new("Someone has lit the beacon again, and it burns green.", "fen_witch", "cultist", "skeleton")
        ),
        new(
            "poi_frozen_spire",
            GroundLevel: 20,
            SkipPrice: 25,
            Rarity.Epic,
            new("The gatehouse is the only shelter for miles, and it is taken.", "bear", "bear", "bear"),
            new("Claw marks on the door, all on the inside.", "werewolf", "werewolf", "werewolf"),
            new("The statues in the gallery were not there a moment ago.", "ice_golem", "ice_golem", "ice_golem"),
            new("The wind comes in at the windows, and brings its daughters.", "harpy", "harpy", "harpy", "harpy"),
            new("A troll is wedged in the stairwell, and blames you.", "deep_troll", "bat", "bat"),
            new(
                "The library's readers froze to their chairs, but have not stopped shushing.",
                "ghost",
                "ghost",
                "ghost",
                "ghost"
            ),
            new("The moon is very close up here.", "werewolf", "werewolf", "werewolf", "werewolf"),
            new(
                "They came to take the spire for the dragon, and cannot find the way down.",
                "dark_knight",
                "dark_knight",
                "dark_knight"
            ),
            new("The ice is so old that it has begun to think.", "ice_golem", "ghost", "ghost", "ice_golem"),
            new("This is where the winter is kept.", "frost_giant", "ice_golem", "ice_golem")
        ),
    ];

    /// <summary>
    /// Gives null when the point of interest has no tower; the id must match exactly, including
    /// case.
    /// </summary>
    public static TowerPlan? At(string poiId) => All.FirstOrDefault(tower => tower.PoiId == poiId);
}
