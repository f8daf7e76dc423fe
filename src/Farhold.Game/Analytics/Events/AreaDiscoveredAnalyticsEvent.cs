namespace FHA;

/// <summary>The hero entered an area for the first time.</summary>
public sealed class AreaDiscoveredAnalyticsEvent : AnalyticsEventBase
{
    public AreaDiscoveredAnalyticsEvent(int areaId)
        : base("area_discovered") => area = $"{areaId}";
}
