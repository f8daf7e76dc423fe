/*
 * Flattens a tower fight's start into text, with the payment context shown by name as "Free" or
 * "Continue".
 */
namespace FHA;

/// <summary>A wave of a tower was entered.</summary>
public sealed class TowerFightStartedAnalyticsEvent : AnalyticsEventBase
{
    public TowerFightStartedAnalyticsEvent(string? towerId, string? waveId, EncounterPaymentContext paymentContext)
        : base("tower_fight_started")
    {
        id = towerId;
        details = waveId;
        context = $"{paymentContext}";
    }
}
