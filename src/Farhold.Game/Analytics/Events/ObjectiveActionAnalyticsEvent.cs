/*
 * Turns an objective's visit or completion into flat text; the timeless flag is reported as the
 * name that WorldName returns for it, not as a boolean.
 */
namespace FHA;

/// <summary>An objective was visited or completed.</summary>
public sealed class ObjectiveActionAnalyticsEvent : AnalyticsEventBase
{
    public ObjectiveActionAnalyticsEvent(
        ObjectiveActionMessage.Objective objectiveAction,
        string? objectiveId,
        string? remark,
        string? groupId,
        bool timeless
    )
        : base("objective_action")
    {
        action = $"{objectiveAction}";
        id = objectiveId;
        details = remark;
        group_id = groupId;
        source = WorldName(timeless);
    }
}
