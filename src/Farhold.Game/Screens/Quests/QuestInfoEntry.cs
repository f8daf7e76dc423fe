namespace Farhold.Game.Screens.Quests;

/// <summary>The progress towards one target of a quest, ready to be shown.</summary>
public sealed class QuestInfoEntry
{
    public string QuestTitle { get; set; } = "";
    public string TargetName { get; set; } = "";
    public int Amount { get; set; }
    public int TargetAmount { get; set; }

    /// <summary>Seconds from the showing of the panel until this entry appears.</summary>
    public float Delay { get; set; }
}
