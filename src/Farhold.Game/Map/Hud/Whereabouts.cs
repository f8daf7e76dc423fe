/*
 * Resolves the hero's zone, area and sub-area ids to names and picks up to three quests for them.
 * The factory reads the view's values once, so a later step of the hero needs a new record. Name
 * lookups and the quest filter go through FindSubArea, which yields null when the zone, the area
 * or the sub-area is missing.
 */
namespace Farhold.Game.Map.Hud;

/// <summary>Where the hero stands, and which quests matter most there.</summary>
internal sealed record Whereabouts(ZoneInfoDto? Zone, int Area, int SubArea)
{
    private const int MostQuests = 3;

    /// <summary>
    /// A zone that lacks these ids gives an empty name here, but "Unknown" in GetSubAreaName.
    /// </summary>
    public string SubAreaName => Zone is null ? "No Sub Area" : FindSubArea(Area, SubArea)?.Name ?? "";

    public static Whereabouts Of(IZoneView view) =>
        new(view.CurrentZoneInfo.Value?.ToDto(), view.CurrentArea.Value, view.CurrentSubArea.Value);

    public string GetSubAreaName(int area, int subArea) => FindSubArea(area, subArea)?.Name ?? "Unknown";

    public SubAreaDto? FindSubArea(int area, int subArea) =>
        Zone?.Areas.Find(known => known.Id == area)?.SubAreas.Find(known => known.Id == subArea);

    /// <summary>
    /// Both ids must match within one pair: a quest in 2.1 does not count for 2.3.
    /// </summary>
    public bool IsInSubArea(QuestStateDto quest) =>
        quest.Areas.Exists(pair => (pair.Area, pair.SubArea) == (Area, SubArea));

    /// <summary>The sub-area's quests, then the area's, then the zone's; within each, the book's later ones first.</summary>
    public List<QuestStateDto> GetCurrentQuestsForArea(IEnumerable<QuestStateDto> currentQuests) =>
        [
            .. currentQuests
                .Where(quest => quest.QuestStatus != QuestStatus.Expired)
                .Where(quest => quest.Areas.Exists(pair => FindSubArea(pair.Area, pair.SubArea) is not null))
                .OrderBy(IsInSubArea)
                .ThenBy(quest => quest.Areas.Exists(pair => pair.Area == Area))
                .Reverse()
                .Take(MostQuests),
        ];
}
