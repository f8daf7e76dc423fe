/*
 * Carries a journey's route and its means of payment.
 */
using Farhold.Game;

namespace FHA;

/// <summary>The hero took a boat, a flight or a portal.</summary>
public sealed class TravelAnalyticsMessage(string? routeId, AnalyticsHelper.PaymentType paymentType) : AnalyticsMessage
{
    /// <summary>
    /// Gold maps to Gold and every other currency to Gem, so a different payment type must go
    /// through the primary constructor.
    /// </summary>
    public TravelAnalyticsMessage(string? routeId, CurrencyType currencyType)
        : this(
            routeId,
            currencyType == CurrencyType.Gold ? AnalyticsHelper.PaymentType.Gold : AnalyticsHelper.PaymentType.Gem
        ) { }

    public string? RouteId { get; set; } = routeId;

    public AnalyticsHelper.PaymentType PaymentType { get; set; } = paymentType;
}
