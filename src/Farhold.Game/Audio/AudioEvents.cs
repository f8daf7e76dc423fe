/*
 * Holds the event names as constants, so that the code that posts an event and the code that
 * handles it can share one spelling.
 */
namespace Farhold.Game.Audio;

/// <summary>The names of typed events, for which an audio script chooses the sound.</summary>
public static class AudioEvents
{
    /// <summary>
    /// The values can't be derived from the argument classes: Button is ButtonAudioEvent, without
    /// the Args of its class, while CombatHit keeps it. Copy them exactly.
    /// </summary>
    public const string StateChange = "OnStateChangeAudioEvent";
    public const string Toggle = "ToggleAudioEventArgs";
    public const string GameReconnected = "OnGameReconnected";
    public const string TransitionToSnapshot = "OnTransitionToSnapshot";
    public const string Button = "ButtonAudioEvent";
    public const string DistanceToWorld = "DistanceToWorldAudioEventArgs";
    public const string CombatHit = "CombatHitAudioEventArgs";
    public const string CombatProjectileSpawn = "CombatProjectileSpawnAudioEventArgs";
    public const string CombatCharacterSpawn = "CombatCharacterSpawnAudioEventArgs";
    public const string Chests = "ChestsAudioEventArgs";
    public const string Consumable = "ConsumableAudioEventArgs";
    public const string Purchase = "PurchaseAudioEventArgs";
    public const string FullscreenPopup = "OnFullscreenPopupAudioEvent";
}
