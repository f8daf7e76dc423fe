namespace FHA;

/// <summary>A step of the hero creation.</summary>
public sealed class SingleActionAnalyticsEvent : AnalyticsEventBase
{
    public SingleActionAnalyticsEvent(SingleActionMessage.SingleAction step)
        : base("single_action") => action = $"{step}";
}
