using Farhold.Game;

namespace FHA;

/// <summary>The hero entered a zone or died in one.</summary>
public sealed class ZoneActionAnalyticsEvent : AnalyticsEventBase
{
    public ZoneActionAnalyticsEvent(string? zoneName, AnalyticsHelper.ZoneAction zoneAction)
        : base("zone_action_performed")
    {
        id = zoneName;
        action = $"{zoneAction}";
    }
}
