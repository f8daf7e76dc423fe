/*
 * Describes one change of one currency, so a chest with gold and gems needs two. It serves both
 * CurrencyChangeMessage and the loot of chests, where the details hold the chest's id; the amount
 * keeps its sign.
 */
namespace FHA;

/// <summary>Currency was gained or, with a negative amount, spent.</summary>
public sealed class CurrencyChangeAnalyticsEvent : AnalyticsEventBase
{
    public CurrencyChangeAnalyticsEvent(
        string? groupId,
        string? groupContext,
        string? occasion,
        CurrencyChangeSource origin,
        string? remark,
        CurrencyValueDto currency,
        string? itemId,
        Rarity itemRarity
    )
        : base("currency_change")
    {
        group_id = groupId;
        group_context = groupContext;
        context = occasion;
        source = $"{origin}";
        amount = $"{currency.Amount}";
        type = $"{currency.Type}";
        id = itemId;
        rarity = $"{itemRarity}";
        details = remark;
    }
}
