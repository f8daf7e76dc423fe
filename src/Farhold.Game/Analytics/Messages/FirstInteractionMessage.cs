namespace FHA;

/// <summary>The start screen waits for the player for the first time.</summary>
public sealed class FirstInteractionMessage : AnalyticsMessage
{
    /// <summary>Seconds of real time since boot.</summary>
    public float Time { get; set; }
}
