namespace FHA;

/// <summary>An offer popup was shown or acted on.</summary>
public sealed class PopupActionAnalyticsEvent : AnalyticsEventBase
{
    public PopupActionAnalyticsEvent(string? offerId, string? offerName, string? popupType, string? popupAction)
        : base("pop_up_action")
    {
        id = offerId;
        details = offerName;
        source = popupType;
        action = popupAction;
    }
}
