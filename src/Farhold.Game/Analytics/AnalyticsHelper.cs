namespace Farhold.Game;

/// <summary>Vocabulary shared by several analytics messages. Events show the members' names.</summary>
public static class AnalyticsHelper
{
    public enum PaymentType
    {
        None,
        Gold,
        Gem,
        Item,
        Add,
    }

    public enum ZoneAction
    {
        Default,
        Entered,
        Died,
    }

    public enum PopupType
    {
        Default,
        OfferPopup,
    }
}
