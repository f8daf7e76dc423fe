using Farhold.Game;

namespace FHA;

/// <summary>The hero entered a zone or died in one.</summary>
public sealed class ZoneActionAnalyticsMessage(AnalyticsHelper.ZoneAction zoneAction, string? zoneName)
    : AnalyticsMessage
{
    public AnalyticsHelper.ZoneAction ZoneAction { get; set; } = zoneAction;

    public string? ZoneName { get; set; } = zoneName;
}
