using System.Globalization;

namespace Farhold.Game.App.Storage;

/// <summary>Keeps dates in the stored settings, as the decimal text of their ticks with the mark of UTC.</summary>
public static class StoredDates
{
    private const long UtcMark = 1L << 62;

    /// <summary>None for a key that is missing or holds no date.</summary>
    public static DateTime? GetDate(this StoredSettings settings, string key) =>
        long.TryParse(settings.GetString(key), CultureInfo.InvariantCulture, out var number)
        && (number & (UtcMark - 1)) is var ticks
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;

    public static void SetDate(this StoredSettings settings, string key, DateTime utc) =>
        settings.SetString(key, (utc.Ticks | UtcMark).ToString(CultureInfo.InvariantCulture));
}
