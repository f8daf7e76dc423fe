/*
 * Formats a span from its whole components, picking the first pattern that fits and dropping the
 * smaller units.
 */
namespace Farhold.Game.Screens.Shell.Presentation;

/// <summary>The three ways in which a span of time is written.</summary>
internal static class TimeTexts
{
    public static string InWords(TimeSpan span) =>
        span switch
        {
            { Hours: <= 0 } => $"{span.Minutes} minutes",
            { Minutes: 0 } => $"{span.Hours} hours ",
            _ => $"{span.Hours} hours and {span.Minutes} minutes",
        };

    /// <summary>
    /// A span of 26 hours 40 minutes has Days 1 and Hours 2, so it reads 1D 2H and loses the
    /// minutes.
    /// </summary>
    public static string Coarse(TimeSpan span) =>
        span switch
        {
            { Days: >= 1 } => $" {span.Days}D {span.Hours}H ",
            { Hours: >= 1 } => $" {span.Hours}H {span.Minutes}Min",
            _ => $"{span.Minutes}Min",
        };

    /// <summary>
    /// Seconds show below ten minutes: 9:05 gives "9M 5S" and 12:05 gives "12M". A span of -5
    /// seconds gives "0S".
    /// </summary>
    public static string Short(TimeSpan span) =>
        span switch
        {
            { Hours: >= 1 } => $"{span.Hours}H {span.Minutes}M",
            { Minutes: >= 10 } => $"{span.Minutes}M",
            { Minutes: >= 1 } => $"{span.Minutes}M {span.Seconds}S",
            _ => $"{Math.Max(0, span.Seconds)}S",
        };
}
