namespace FHA;

/// <summary>An item was consumed, with these consequences.</summary>
public sealed class ConsumableUsedMessage(Item item, IReadOnlyList<ConsumeItemEffectConsequenceDto> consequences)
    : AnalyticsMessage
{
    public Item Item { get; set; } = item;

    public IReadOnlyList<ConsumeItemEffectConsequenceDto> Consequences { get; set; } = consequences;
}
