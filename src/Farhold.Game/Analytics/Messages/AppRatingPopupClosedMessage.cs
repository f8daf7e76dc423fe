namespace FHA;

/// <summary>The player answered the rating prompt.</summary>
public sealed class AppRatingPopupClosedMessage : AnalyticsMessage
{
    public enum AppRatingPopupAction
    {
        Yes,
        No,
        Later,
    }

    public int TimesShown { get; set; }

    public AppRatingPopupAction Action { get; set; }
}
