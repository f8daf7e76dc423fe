/*
 * Carries a chest's id and level; the group id links it to the loot events that OnOpenChest logs
 * after it.
 */
namespace FHA;

/// <summary>A chest was opened.</summary>
public sealed class ChestOpenedAnalyticsEvent : AnalyticsEventBase
{
    public ChestOpenedAnalyticsEvent(string? groupId, string? groupContext, ChestPairDto chest, string? occasion)
        : base("chest_opened")
    {
        group_id = groupId;
        group_context = groupContext;
        id = chest.ChestId;
        level = $"{chest.Level}";
        context = occasion;
    }
}
