/*
 * Carries an offer popup's product, kind and outcome; the properties have no setters, so they are
 * fixed at construction.
 */
using Farhold.Game;

namespace FHA;

/// <summary>An offer popup was shown or acted on.</summary>
public sealed class PopupActionAnalyticsMessage(
    ProductView product,
    AnalyticsHelper.PopupType popupType,
    PopupAction popupAction
) : AnalyticsMessage
{
    public ProductView Product { get; } = product;

    public AnalyticsHelper.PopupType PopupType { get; } = popupType;

    public PopupAction PopupAction { get; } = popupAction;
}
