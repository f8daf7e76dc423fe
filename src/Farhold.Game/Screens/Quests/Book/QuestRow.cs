/*
 * Builds the context of one quest row from a snapshot of the quest. The row's values are fixed
 * when it is built, apart from the deadline, which is read again on a timer. A tap hands the quest
 * state itself, not the snapshot, to the caller's handler.
 */
namespace Farhold.Game.Screens.Quests.Book;

/// <summary>Fills one row of the quest book or of a giver's list.</summary>
internal static class QuestRow
{
    public static UIContext Of(QuestState message, Func<QuestState, Task> onClicked)
    {
        var quest = message.ToDto();
        var context = new UIContext();
        if (quest.IsDynamic)
            context.AddStaticData("QuestListItem/QuestMaterial", QuestMaterials.PathOf(quest.Difficulty));

        // Any change of a quest builds its list anew, so only the deadline has to follow the clock.
        var isExpired = QuestTexts.IsExpired(quest);
        context.AddStaticData("QuestListItem/QuestProgress", QuestTexts.Progress(quest));
        context.AddStaticData("QuestListItem/BoardTint", isExpired ? "#969696" : "#fff");
        context.AddStaticData("QuestListItem/QuestStatusIcon", StatusIcon(quest));
        context.AddStaticData("QuestListItem/BannerEnable", quest.IsActive && !isExpired);
        context.AddTimedData("QuestListItem/QuestTime", () => QuestTexts.Deadline(quest));
        // The pattern fails when Whereabouts returns null, which happens when the quest names no
        // area or the current zone lacks that area or sub-area.
        context.AddStaticData(
            "QuestListItem/QuestZone",
            QuestTexts.Whereabouts(quest) is var (area, subArea) ? $"{area} - {subArea}" : "Unknown"
        );
        context.AddStaticData("QuestListItem/QuestName", $"[{quest.QuestLevel}] {quest.Title}");
        context.AddInteraction("QuestListItem/Button", () => onClicked(message));
        return context;
    }

    /// <summary>
    /// The order of the cases matters: an inactive quest gets the first icon whatever its status,
    /// and an active one that is not completed, expired ones included, gets the grey one.
    /// </summary>
    private static string StatusIcon(QuestStateDto quest) =>
        quest switch
        {
            { IsActive: false } => "UI/Icons/QuestAvalible",
            { QuestStatus: QuestStatus.Completed } => "UI/Icons/QuestDone",
            _ => "UI/Icons/QuestCompletedGrey",
        };
}
