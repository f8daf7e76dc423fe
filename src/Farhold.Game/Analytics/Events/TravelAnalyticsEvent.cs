using Farhold.Game;

namespace FHA;

/// <summary>A journey by boat, flight or portal.</summary>
public sealed class TravelAnalyticsEvent : AnalyticsEventBase
{
    public TravelAnalyticsEvent(string? routeId, AnalyticsHelper.PaymentType paymentType)
        : base("travel")
    {
        id = routeId;
        details = $"{paymentType}";
    }
}
