namespace Farhold.Game.Screens.Quests.Book;

/// <summary>Puts a quest's goals, whereabouts and deadline into words.</summary>
public static class QuestTexts
{
    /// <summary>One line for each target.</summary>
    public static string Goals(QuestStateDto quest) =>
        quest.Type switch
        {
            QuestType.Travel => "Travel to " + (quest.Targets is [var goal, ..] ? goal.Name : "an unknown location"),
            QuestType.Kill or QuestType.Boss => Tally(quest, "slain"),
            QuestType.Gather => Tally(quest, "collected"),
            _ => "",
        };

    /// <summary>"Done" or a percentage, for a quest that is under way.</summary>
    public static string Progress(QuestStateDto quest)
    {
        if (!quest.IsActive || IsExpired(quest))
            return "";
        if (quest.QuestStatus == QuestStatus.Completed)
            return "Done";

        var required = quest.Targets.Sum(target => (double)target.Amount);
        var reached = quest.Targets.Sum(target => (double)target.State);
        return $"{(required == 0 ? 0 : (int)(reached * 100 / required))}%";
    }

    public static string Deadline(QuestStateDto quest)
    {
        var countdown = new Countdown(quest.Timestamp);
        if (IsExpired(quest))
            return $"Expired: Removal in {(int)countdown.Left.TotalMinutes} min";

        return HasDeadline(quest) && quest.QuestStatus == QuestStatus.Ongoing
            ? $"Time Left: {countdown.Hours:00}:{countdown.Left.Minutes:00}"
            : "";
    }

    public static bool IsExpired(QuestStateDto quest) => HasDeadline(quest) && quest.QuestStatus == QuestStatus.Expired;

    /// <summary>The names of the quest's first area and sub-area, if the current zone has them.</summary>
    public static (string? Area, string? SubArea)? Whereabouts(QuestStateDto quest)
    {
        if (quest.Areas is not [var pair, ..])
            return null;

        var zone = Services.GameClient.Zone.View.CurrentZoneInfo.Value;
        var area = zone?.Areas.FirstOrDefault(area => area.Id.Value == pair.Area);
        var subArea = area?.SubAreas.FirstOrDefault(subArea => subArea.Id.Value == pair.SubArea);
        return subArea is null ? null : (area!.Name.Value, subArea.Name.Value);
    }

    /// <summary>Empty for a point of interest that the server has not listed.</summary>
    public static string NameOfPoi(string? poiId) =>
        Services
            .GameClient.Pois.View.Pois.Select(entry => entry.Poi.Value)
            .FirstOrDefault(poi => poi?.PoiId.Value == poiId)
            ?.Name.Value
        ?? "";

    private static bool HasDeadline(QuestStateDto quest) => quest.IsActive && quest.ExpireTime != 0;

    private static string Tally(QuestStateDto quest, string verb) =>
        string.Join('\n', quest.Targets.Select(target => $"{target.State}/{target.Amount} {target.Name} {verb}"));
}
