namespace FHA;

/// <summary>The first moment at which the player could act.</summary>
public sealed class FirstInteractionAnalyticsEvent : AnalyticsEventBase
{
    public FirstInteractionAnalyticsEvent(float seconds)
        : base("first_interaction") => time = Text(seconds);
}
