namespace Farhold.Game.App.Utilities;

/// <summary>Comparing dates and turning them into Unix time.</summary>
public static class DateTimeExtensions
{
    /// <summary>Whole seconds since 1970, truncated toward zero. The date counts as UTC whatever its kind.</summary>
    public static long ToUnixTime(this DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime Min(this DateTime a, DateTime b) => a < b ? a : b;

    public static DateTime Max(this DateTime a, DateTime b) => a > b ? a : b;
}
