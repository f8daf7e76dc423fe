namespace FHA;

/// <summary>A consumed item granted a buff, perhaps in place of another.</summary>
public sealed class WorldBuffAppliedAnalyticsEvent : AnalyticsEventBase
{
    public WorldBuffAppliedAnalyticsEvent(
        string? groupId,
        string? groupContext,
        string? worldBuffId,
        string? categoryType,
        string? replacedWorldBuffId
    )
        : base("world_buff_applied")
    {
        group_id = groupId;
        group_context = groupContext;
        id = worldBuffId;
        previous = replacedWorldBuffId;
        type = categoryType;
    }
}
