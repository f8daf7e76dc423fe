/*
 * Flattens the start of a world encounter into text fields.
 */
namespace FHA;

/// <summary>A world encounter was entered.</summary>
public sealed class WorldEncounterFightStartedAnalyticsEvent : AnalyticsEventBase
{
    public WorldEncounterFightStartedAnalyticsEvent(
        string? encounterId,
        EncounterPaymentContext paymentContext,
        bool timeless,
        bool persistentHealth
    )
        : base("world_encounter_fight_started")
    {
        id = encounterId;
        context = $"{paymentContext}";
        // The flag chooses a world name and is not reported itself.
        source = WorldName(timeless);
        // Spelled out as a word, so the value explains itself in details.
        details = persistentHealth ? "Persistent" : "NonPersistent";
    }
}
