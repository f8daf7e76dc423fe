/*
 * Maps a received chest onto the shared fields, with its origin in source and the group pair
 * copied unchanged.
 */
namespace FHA;

/// <summary>A chest was bought or earned.</summary>
public sealed class ReceiveChestAnalyticsEvent : AnalyticsEventBase
{
    public ReceiveChestAnalyticsEvent(string? chestId, string? origin, string? groupContext, string? groupId)
        : base("chest_received")
    {
        group_id = groupId;
        group_context = groupContext;
        id = chestId;
        source = origin;
    }
}
