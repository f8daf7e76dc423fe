namespace FHA;

/// <summary>A quest was accepted, claimed or abandoned.</summary>
public sealed class QuestMessage : AnalyticsMessage
{
    public enum QuestAction
    {
        Abandoned,
        Accepted,
        Claimed,
    }

    public QuestAction Action { get; set; }

    public Guid QuestId { get; set; }

    public bool IsDynamic { get; set; }

    public string? GroupContext { get; set; }

    public string? GroupId { get; set; }

    /// <summary>The experience reward of a claimed quest.</summary>
    public int Amount { get; set; }
}
