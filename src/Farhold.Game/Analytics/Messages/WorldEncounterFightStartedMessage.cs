/*
 * Carries the typed facts of an encounter's start; both flags stay booleans here and become words
 * only in WorldEncounterFightStartedAnalyticsEvent.
 */
namespace FHA;

/// <summary>A world encounter was entered.</summary>
public sealed class WorldEncounterFightStartedMessage(
    string? encounterId,
    EncounterPaymentContext paymentContext,
    bool timeless,
    bool persistentHealth
) : AnalyticsMessage
{
    public string? EncounterId { get; set; } = encounterId;

    public EncounterPaymentContext PaymentContext { get; set; } = paymentContext;

    public bool Timeless { get; set; } = timeless;

    public bool PersistentHealth { get; set; } = persistentHealth;
}
