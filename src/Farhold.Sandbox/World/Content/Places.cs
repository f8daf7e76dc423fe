/*
 * Lists every place on the map once, and Get finds one by its id. The private helpers build the
 * kinds that share a shape, such as quest givers, traders, lairs and docks, while the rest are
 * written out in full. Lairs and objectives look up their places here as they are built, so this
 * list must not read from either of them in turn; it leans only on the site coordinates and the
 * bestiary.
 */
using static ClientInterface.Generated.PointOfInterestType;

namespace Farhold.Sandbox.World.Content;

/// <summary>Every point of interest of the world.</summary>
public static class Places
{
    /// <summary>
    /// The ids are the link to the rest of the content: quests name their giver and their target by
    /// them, objectives name their place, and a boss's lair is found as "poi_" plus the enemy's id.
    /// Renaming one means changing those strings too. Keep each id unique, because Get returns the
    /// first match and a second entry with the same id would never be found through it.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        Giver("poi_ftue1", "Scout Wren", "ranger", Sites.Milestone),
        Giver("poi_ftue2", "Farmer Hale", "farmer", Sites.Farmstead),
        Giver("poi_warden", "Warden Borin", "warden", Sites.WardenLodge),
        Giver("poi_reeve", "Reeve Aldith", "elder", Sites.ReeveHall),
        Giver("poi_harbour", "Captain Marrow", "captain", Sites.Harbour),
        Giver("poi_fen", "Nan Teasel", "witch", Sites.FenHut),
        Giver("poi_caravan", "Brother Sahl", "monk", Sites.Caravan),
        Giver("poi_miners", "Foreman Dagna", "miner", Sites.MinersCamp),
        Giver("poi_trapper", "Trapper Eirik", "guard", Sites.TrapperLodge),
        Giver("poi_last_camp", "King Osric", "king", Sites.LastCamp),
        Giver("poi_castaway", "Sister Ione", "priestess", Sites.Castaway),
        Trader(
            "poi_apothecary",
            "Odo's Remedies",
            "potions",
            Sites.Apothecary,
            MerchantType.Potions,
            "Mind the green ones."
        ),
        Trader(
            "poi_smithy",
            "Crossing Smithy",
            "armory",
            Sites.Smithy,
            MerchantType.Equipment,
            "Honest steel at honest prices."
        ),
        Trader(
            "poi_stables",
            "Bayside Stables",
            "stable",
            Sites.Stables,
            MerchantType.Mounts,
            "Four legs are faster than two."
        ),
        Trader("poi_bazaar", "The Sunken Bazaar", "scribe", Sites.Bazaar, MerchantType.Scrolls, "Dune tokens welcome."),
        Trader(
            "poi_miners_store",
            "Miners' Store",
            "jeweler",
            Sites.MinersStore,
            MerchantType.Jewels,
            "Fresh from the rock."
        ),
        new(
            "poi_jewelsmith",
            Jewelsmith,
            "Lira the Jewelsmith",
            "jeweler",
            Sites.Jeweller,
            "Every stone has a better one inside it."
        ),
        Lair("goblin_chief", Sites.GoblinCamp, 3, "He wears the farmer's best pot as a crown."),
        Lair("old_greyfang", Sites.WolfDen, 4, "The pack follows him. So do the crows."),
        Lair("fen_witch", Sites.WitchRing, 9, "The lights in the hollow are hers, and so are those who followed them."),
        Lair(
            "scorpion_queen",
            Sites.ScorpionNest,
            13,
            "The flats are littered with her cast-off shells, each larger than the last."
        ),
        Lair("deep_troll", Sites.DeepMine, 17, "The miners dug too deep and woke him before noon."),
        Lair("frost_giant", Sites.GiantsSeat, 23, "Winter does not come from the north. It comes from him."),
        Lair("dragon", Sites.DragonLair, 28, "She has slept on the throne of Farhold for forty years."),
        Lair("lich", Sites.Hourglass, 26, "It has been waiting for you since tomorrow."),
        new(
            "poi_watchtower",
            Tower,
            "Old Watchtower",
            "PoiIcons/tower",
            Sites.Watchtower,
            "Something new has moved in on every floor."
        ),
        new(
            "poi_frozen_spire",
            Tower,
            "Frozen Spire",
            "PoiIcons/tower",
            Sites.FrozenSpire,
            "The stairs are the least of it."
        ),
        new(
            "poi_toll_gate",
            Objective,
            "The Toll Gate",
            "signpost",
            Sites.TollGate,
            "A chain across the road, and a man with his hand out."
        ),
        new(
            "poi_shrine",
            Objective,
            "Causeway Shrine",
            "shrine",
            Sites.CausewayShrine,
            "The offering bowl has been empty for years."
        ),
        new(
            "poi_vault",
            Objective,
            "The Buried Vault",
            "ruins",
            Sites.BuriedVault,
            "A door with no wall, standing in the sand."
        ),
        Port("poi_gullwing_dock", "Gullwing Ferry", Sites.GullwingDock, PathMovementType.Boat),
        Port("poi_cove_dock", "Cove Landing", Sites.CoveDock, PathMovementType.Boat),
        Port("poi_crossing_roost", "Crossing Roost", Sites.CrossingRoost, PathMovementType.Flight),
        Port("poi_bazaar_roost", "Bazaar Roost", Sites.BazaarRoost, PathMovementType.Flight),
        Port("poi_frost_roost", "Frostmere Roost", Sites.FrostRoost, PathMovementType.Flight),
        new(
            "poi_waygate",
            Portal,
            "Waygate",
            "portal",
            Sites.Waygate,
            "Beyond it the hours stand still and the spoils are rich. Fall there, and you are cast out."
        ),
        new(
            "poi_stillgate",
            Portal,
            "The Stillgate",
            "portal",
            Sites.Stillgate,
            "The smell of cut hay drifts through it."
        ),
    ];

    /// <summary>The place with that id; refuses an unknown one.</summary>
    public static Place Get(string? poiId) =>
        All.FirstOrDefault(place => place.PoiId == poiId) ?? throw new Refusal("There is no such place.");

    /// <summary>
    /// Passes no description, unlike the other helpers, and sets neither a level nor a merchant
    /// type. The quests a giver offers are not listed here; each quest in Story names its giver by
    /// this id.
    /// </summary>
    private static Place Giver(string id, string name, string icon, GridPoint site) =>
        new(id, PointOfInterestType.Quest, name, icon, site);

    /// <summary>
    /// The kind goes into MerchantType as well as the general Merchant type. The jewelsmith is
    /// written out in the list instead, since it has a type of its own and no merchant kind.
    /// </summary>
    private static Place Trader(string id, string name, string icon, GridPoint site, MerchantType kind, string text) =>
        new(id, Merchant, name, icon, site, text) { MerchantType = kind };

    /// <summary>
    /// The one enemy id yields the place's id, name and icon, so it must exist in the bestiary. The
    /// level set here is also the boss's level in its lair, and the retinue stands two below it but
    /// never under 1: the goblin chief's 3 gives a rat of 1, and the deep troll's 17 gives bats of
    /// 15. Changing a level here therefore changes the fight.
    /// </summary>
    private static Place Lair(string enemyId, GridPoint site, int level, string text) =>
        new($"poi_{enemyId}", Monster, Bestiary.Get(enemyId).Name, Bestiary.Get(enemyId).Icon, site, text)
        {
            Level = level,
            Frame = "boss",
            FrameColor = "#E0604C",
        };

    /// <summary>
    /// Picks the icon and the text from the way of travel. Only Boat takes the first branch, and
    /// any other value gets the flight look while TravelType keeps what was passed, so a third way
    /// of travelling would need a branch of its own.
    /// </summary>
    private static Place Port(string id, string name, GridPoint site, PathMovementType way) =>
        way == PathMovementType.Boat
            ? new(id, Travel, name, "boat", site, "The ferry leaves when the fare is paid.") { TravelType = way }
            : new(id, Travel, name, "flight", site, "Hold on to the saddle, never the feathers.") { TravelType = way };
}
