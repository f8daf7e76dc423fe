/*
 * Flattens a quest step into text fields.
 */
namespace FHA;

/// <summary>A quest was accepted, claimed or abandoned.</summary>
public sealed class QuestActionAnalyticsEvent : AnalyticsEventBase
{
    public QuestActionAnalyticsEvent(
        Guid questId,
        bool isDynamic,
        QuestMessage.QuestAction questAction,
        string? groupContext,
        string? groupId,
        int xp
    )
        : base("quest_action")
    {
        group_id = groupId;
        group_context = groupContext;
        id = $"{questId}";
        // A quest that is not dynamic gets an empty string, not null.
        details = isDynamic ? "dynamic" : "";
        action = $"{questAction}";
        // Written for whichever action is passed, so an xp of 0 becomes "0".
        amount = $"{xp}";
    }
}
