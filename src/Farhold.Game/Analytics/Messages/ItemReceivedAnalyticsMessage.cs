namespace FHA;

/// <summary>The hero got an item from a merchant or a jewelsmith.</summary>
public sealed class ItemReceivedAnalyticsMessage(string? context, string? source, ItemDto item) : AnalyticsMessage
{
    public string? Context { get; } = context;

    public string? Source { get; } = source;

    public ItemDto Item { get; } = item;
}
