using System.Collections.Concurrent;
using System.Text;

namespace Farhold.Game.App.Logging;

/// <summary>
/// Keeps a remark that comes back again and again from filling the log: the first is written whole, stack trace and
/// all, and the same remark after that only at the 10th, 100th, ... time, on one line with its count. Remarks count
/// as the same when their first lines differ only in their numbers. Safe on any thread.
/// </summary>
public sealed class RepeatFilter(Action<LogSeverity, string> write)
{
    private readonly ConcurrentDictionary<string, int> _seen = new();

    public void Write(LogSeverity severity, string remark)
    {
        var headline = remark.Split('\n', 2)[0].TrimEnd();
        var count = Tally(_seen, WithoutNumbers(headline));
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

    // Each run of the digits 0 to 9 becomes one '#'. Written out rather than as a pattern, which would bring the
    // whole pattern engine into the process for this alone.
    private static string WithoutNumbers(string headline)
    {
        var key = new StringBuilder(headline.Length);
        for (var i = 0; i < headline.Length; i++)
        {
            if (!char.IsAsciiDigit(headline[i]))
                key.Append(headline[i]);
            else if (i == 0 || !char.IsAsciiDigit(headline[i - 1]))
                key.Append('#');
        }
        return key.ToString();
    }
}
