namespace Farhold.Game.Map.Pois.Markers;

/// <summary>How one quest would show on its giver's marker.</summary>
/// <param name="Id">The point at which the quest is handed in.</param>
public sealed record QuestStatusIndicator(
    string? Id,
    QuestStatusIndicator.Icon QuestStatusIcon,
    QuestDifficulty Difficulty,
    bool IsDynamic
)
{
    public enum Icon
    {
        QuestAvailable,
        QuestCompleted,
        QuestPending,
        QuestExpired,
    }

    public static QuestStatusIndicator CreateQuestStatusIndicator(QuestState quest) =>
        new(quest.TargetPoi.Value, IconOf(quest.QuestStatus.Value), quest.Difficulty.Value, quest.IsDynamic.Value);

    /// <summary>Completed quests come before available ones; within each, the hardest dynamic one before the story's.</summary>
    public static QuestStatusIndicator? GetHighestPriorityIndicator(IReadOnlyList<QuestStatusIndicator> indicators)
    {
        return Best(Icon.QuestCompleted) ?? Best(Icon.QuestAvailable) ?? indicators.FirstOrDefault();

        QuestStatusIndicator? Best(Icon icon)
        {
            var fitting = indicators.Where(indicator => indicator.QuestStatusIcon == icon).ToList();
            return GetHighestDifficultyIndicator(fitting.Where(indicator => indicator.IsDynamic))
                ?? fitting.FirstOrDefault();
        }
    }

    private static QuestStatusIndicator? GetHighestDifficultyIndicator(IEnumerable<QuestStatusIndicator> indicators) =>
        indicators.MaxBy(indicator => indicator.Difficulty);

    private static Icon IconOf(QuestStatus status) =>
        status switch
        {
            QuestStatus.Ongoing => Icon.QuestPending,
            QuestStatus.Expired => Icon.QuestExpired,
            QuestStatus.Completed => Icon.QuestCompleted,
            _ => Icon.QuestAvailable,
        };
}
