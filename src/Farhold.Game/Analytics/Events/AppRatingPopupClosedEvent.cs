/*
 * Reports an answer to the rating prompt, with the number of times it was shown as the id.
 */
namespace FHA;

/// <summary>The rating prompt was answered.</summary>
public sealed class AppRatingPopupClosedEvent : AnalyticsEventBase
{
    public AppRatingPopupClosedEvent(int timesShown, AppRatingPopupClosedMessage.AppRatingPopupAction answer)
        : base("app_rating_pop_up_closed")
    {
        id = $"{timesShown}";
        action = $"{answer}";
    }
}
