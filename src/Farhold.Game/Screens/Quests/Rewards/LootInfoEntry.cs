namespace Farhold.Game.Screens.Quests.Rewards;

/// <summary>One received reward, as a list shows it.</summary>
public sealed class LootInfoEntry
{
    public string? Icon { get; set; }
    public int Amount { get; set; }
    public string? FrameColor { get; set; }

    /// <summary>Seconds from the opening of the list until this entry appears.</summary>
    public float Delay { get; set; }

    /// <summary>Only an entry with an item can be inspected.</summary>
    public ItemDto? Item { get; set; }
}
