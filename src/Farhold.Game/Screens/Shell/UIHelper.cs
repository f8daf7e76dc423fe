namespace Farhold.Game.Screens.Shell;

/// <summary>The presentation functions that all screens share.</summary>
public static class UIHelper
{
    /// <summary>A short form such as "2H 5M" or "40S". Days are not shown.</summary>
    public static string GetSimpleDesignedTimeString(TimeSpan timeSpan) =>
        timeSpan switch
        {
            { Hours: >= 1 } => $"{timeSpan.Hours}H {timeSpan.Minutes}M",
            { Minutes: >= 10 } => $"{timeSpan.Minutes}M",
            { Minutes: >= 1 } => $"{timeSpan.Minutes}M {timeSpan.Seconds}S",
            _ => $"{Math.Max(0, timeSpan.Seconds)}S",
        };
}
