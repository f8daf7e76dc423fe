using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Farhold.Game.App.Logging;

/// <summary>
/// Keeps a remark that comes back again and again from filling the log: the first is written whole, stack trace and
/// all, and the same remark after that only at the 10th, 100th, ... time, on one line with its count. Remarks count
/// as the same when their first lines differ only in their numbers. Safe on any thread.
/// </summary>
public sealed partial class RepeatFilter(Action<LogSeverity, string> write)
{
    private readonly ConcurrentDictionary<string, int> _seen = new();

    public void Write(LogSeverity severity, string remark)
    {
        var headline = remark.Split('\n', 2)[0].TrimEnd();
        var count = Tally(_seen, Numbers().Replace(headline, "#"));
        if (count == 1)
            write(severity, remark);
        else if (count > 1)
            write(severity, $"{headline} ({count} times so far)");
    }

    /// <summary>Counts one more of <paramref name="key"/>: the count if it is the 1st, 10th, 100th, ..., else 0.</summary>
    internal static int Tally(ConcurrentDictionary<string, int> seen, string key)
    {
        var count = seen.AddOrUpdate(key, 1, (_, earlier) => earlier + 1);
        var rest = count;
        while (rest >= 10 && rest % 10 == 0)
            rest /= 10;
        return rest == 1 ? count : 0;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
