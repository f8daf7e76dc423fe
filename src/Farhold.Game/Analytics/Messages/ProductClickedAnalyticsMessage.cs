namespace FHA;

/// <summary>A product of the shop was clicked.</summary>
public sealed class ProductClickedAnalyticsMessage(
    ProductView product,
    bool isAvailable,
    IReadOnlyList<string> visibleVirtualProducts
) : AnalyticsMessage
{
    public ProductView Product { get; } = product;

    /// <summary>Whether it can be bought on this client.</summary>
    public bool IsAvailable { get; } = isAvailable;

    public IReadOnlyList<string> VisibleVirtualProducts { get; } = visibleVirtualProducts;
}
