namespace Farhold.Game.Sdk.Rating;

/// <summary>A moment at which the player may be asked to rate the game.</summary>
public abstract class RateEventsBase : SimpleHubMessageBase;

/// <summary>The player closed the report of what happened while they were away.</summary>
public sealed class IdleHistoryReportDismissedEvent : RateEventsBase;
