using static ClientInterface.Generated.QuestType;

namespace Farhold.Sandbox.World.Content;

/// <summary>
/// Which givers keep offering quests of the moment, to heroes of which levels, and where those quests lead. The story
/// runs out and its levels leave gaps; these never do.
/// </summary>
public static class DynamicQuestTables
{
    /// <summary>The only kind of filter that the tables use: the hero's level, compared as the operation says.</summary>
    public const string LevelFilter = "level";

    // A giver whose quest was taken, given up or let lapse has another after this.
    private const int RespawnSeconds = 2 * 60;

    // An offer that is not taken makes way for another after this.
    private const int ExpireSeconds = 30 * 60;

    private const int TimeLimitSeconds = 40 * 60;

    // Easy, normal and hard.
    private static readonly List<float> Balanced = [3, 5, 2];
    private static readonly List<float> Daring = [1, 4, 4];

    public static IReadOnlyList<DynamicQuestZoneInfoDto> Zones { get; } =
    [new(Geography.MainZone, RespawnSeconds, ExpireSeconds)];

    public static IReadOnlyList<DynamicQuestsInfoDto> Offers { get; } =
    [
        Offer("poi_warden", 2, 7, [(1, 2), (1, 1)], [Kill, Travel, Boss]),
        Offer("poi_reeve", 3, 9, [(1, 3), (1, 4)], [Kill, Travel]),
        Offer("poi_harbour", 4, 10, [(1, 4)], [Kill, Travel], weight: 2),
        Offer("poi_harbour", 4, 10, [(1, 3)], [Kill]),
        Offer("poi_castaway", 6, 12, [(7, 1), (7, 2)], [Kill, Travel]),
        Offer("poi_fen", 6, 12, [(2, 1), (2, 2), (2, 3)], [Kill, Travel, Boss]),
        Offer("poi_caravan", 9, 15, [(3, 1), (3, 2), (3, 3)], [Kill, Travel, Boss]),
        Offer("poi_miners", 12, 19, [(4, 1), (4, 2), (4, 3)], [Kill, Boss], Daring),
        Offer("poi_trapper", 17, 25, [(5, 1), (5, 2), (5, 3)], [Kill, Travel, Boss], Daring),
        Offer("poi_last_camp", 23, 30, [(6, 1), (6, 2), (6, 3)], [Kill, Boss], Daring),
    ];

    private static DynamicQuestsInfoDto Offer(
        string giver,
        int minLevel,
        int maxLevel,
        (int Area, int SubArea)[] areas,
        List<QuestType> types,
        List<float>? difficulties = null,
        int weight = 1
    ) =>
        new(
            Places.Get(giver).ZoneId,
            giver,
            [.. areas.Select(pair => new AreaPairDto(pair.Area, pair.SubArea))],
            [new(LevelFilter, ">=", $"{minLevel}"), new(LevelFilter, "<=", $"{maxLevel}")],
            difficulties ?? Balanced,
            TimeLimitSeconds,
            types,
            weight
        );
}
