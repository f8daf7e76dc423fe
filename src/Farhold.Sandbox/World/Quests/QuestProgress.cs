namespace Farhold.Sandbox.World.Quests;

/// <summary>How far a hero has come with a quest that it has accepted.</summary>
public sealed class QuestProgress
{
    public string QuestId { get; set; } = "";

    public QuestStatus Status { get; set; } = QuestStatus.Ongoing;

    public int Count { get; set; }

    /// <summary>When a bounty expires, and after that when it leaves the book.</summary>
    public DateTime Deadline { get; set; } = DateTime.MaxValue;
}
