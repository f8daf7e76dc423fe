namespace FHA;

/// <summary>Currency was gained or spent.</summary>
public sealed class CurrencyChangeMessage(
    CurrencyValueDto currency,
    string? context,
    CurrencyChangeSource source,
    string? details,
    int itemsSold = 0,
    string? groupContext = "",
    string? groupId = "",
    string? id = "",
    Rarity rarity = Rarity.Trash
) : AnalyticsMessage
{
    /// <summary>Its amount is negative when currency is spent.</summary>
    public CurrencyValueDto Currency { get; set; } = currency;

    public string? Context { get; set; } = context;

    public CurrencyChangeSource Source { get; set; } = source;

    public string? Details { get; set; } = details;

    public string? GroupContext { get; set; } = groupContext;

    public string? GroupId { get; set; } = groupId;

    public int ItemsSold { get; set; } = itemsSold;

    /// <summary>The item that the change concerns.</summary>
    public string? Id { get; set; } = id;

    public Rarity Rarity { get; set; } = rarity;
}
