namespace Farhold.Game.Screens.Quests;

/// <summary>One received reward, ready to be shown.</summary>
public sealed class LootInfoEntry
{
    public string Icon { get; set; } = "";
    public int Amount { get; set; }
    public string? FrameColor { get; set; }

    /// <summary>Seconds from the showing of the panel until this entry appears.</summary>
    public float Delay { get; set; }

    /// <summary>Only entries that carry an item can be inspected.</summary>
    public ItemDto? Item { get; set; }
}
