/*
 * Records a clicked product, its availability as a word instead of a boolean, and the visible
 * products condensed by Text into the details field.
 */
namespace FHA;

/// <summary>A product of the shop was clicked.</summary>
public sealed class ProductClickedAnalyticsEvent : AnalyticsEventBase
{
    public ProductClickedAnalyticsEvent(
        string? virtualProductName,
        bool isAvailable,
        IEnumerable<string> visibleVirtualProducts
    )
        : base("product_clicked")
    {
        id = virtualProductName;
        context = isAvailable ? "available" : "unavailable";
        details = Text(visibleVirtualProducts);
    }
}
