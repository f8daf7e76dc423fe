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
        var count = _seen.AddOrUpdate(Numbers().Replace(headline, "#"), 1, (_, seen) => seen + 1);
        if (count == 1)
            write(severity, remark);
        else if (IsPowerOfTen(count))
            write(severity, $"{headline} ({count} times so far)");
    }

    private static bool IsPowerOfTen(int count)
    {
        while (count >= 10 && count % 10 == 0)
            count /= 10;
        return count == 1;
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();
}
