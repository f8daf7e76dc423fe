namespace Farhold.Sandbox.World.Quests;

/// <summary>How far a hero has come with a quest that it has accepted.</summary>
public sealed class QuestProgress
{
    public string QuestId { get; set; } = "";

    public QuestStatus Status { get; set; } = QuestStatus.Ongoing;

    public int Count { get; set; }

    /// <summary>Whether the hero has called on the receiver since completing it. Noted for novices only.</summary>
    public bool IsReported { get; set; }

    /// <summary>When a bounty expires, and after that when it leaves the book.</summary>
    public DateTime Deadline { get; set; } = DateTime.MaxValue;
}
