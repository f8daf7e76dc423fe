/*
 * Names the consumed item in the id; the group id links it to the world buffs that it changed.
 */
namespace FHA;

/// <summary>An item was consumed.</summary>
public sealed class ConsumableUsedAnalyticsEvent : AnalyticsEventBase
{
    public ConsumableUsedAnalyticsEvent(string? groupId, string? groupContext, string? consumableId)
        : base("consumable_used")
    {
        group_id = groupId;
        group_context = groupContext;
        id = consumableId;
    }
}
