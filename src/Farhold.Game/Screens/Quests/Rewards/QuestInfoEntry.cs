namespace Farhold.Game.Screens.Quests.Rewards;

/// <summary>The progress of one quest target, as a list shows it.</summary>
public sealed class QuestInfoEntry
{
    public string? QuestTitle { get; set; }
    public string? TargetName { get; set; }
    public int Amount { get; set; }
    public int TargetAmount { get; set; }

    /// <summary>Seconds from the opening of the list until this entry appears.</summary>
    public float Delay { get; set; }
}
