/*
 * Carries the same three values that TowerFightStartedAnalyticsEvent takes, with the payment
 * context still an enum and not yet text.
 */
namespace FHA;

/// <summary>A wave of a tower was entered.</summary>
public sealed class TowerFightStartedMessage(string? towerId, string? waveId, EncounterPaymentContext paymentContext)
    : AnalyticsMessage
{
    public string? TowerId { get; set; } = towerId;

    public string? WaveId { get; set; } = waveId;

    public EncounterPaymentContext PaymentContext { get; set; } = paymentContext;
}
