namespace Farhold.Game.Ui.Widgets;

/// <summary>An interval on the server's clock.</summary>
public readonly record struct DateTimeDurationPair(DateTime StartTime, float DurationInMinutes);
