using System.Collections.Concurrent;

namespace Farhold.Game.App.Logging;

/// <summary>
/// The one guard for values from the server that our screens can't show: what shows the bad value is skipped or
/// shown empty, the rest of the screen goes on, and each place is logged once as a warning, with a count when it
/// comes back. Anything logged as an error is a fault of our own.
/// </summary>
public static class BadData
{
    /// <summary>Starts every line that this guard logs, so that a reader of the log can tell refusals apart.</summary>
    public const string Prefix = "Bad data skipped";

    private static readonly ConcurrentDictionary<string, int> _seen = new();

    /// <summary>Reports a bad value at <paramref name="place"/>: the first time in full, then at 10, 100, … times.</summary>
    public static void Report(string place, string problem)
    {
        var count = _seen.AddOrUpdate(place, 1, (_, seen) => seen + 1);
        if (count == 1)
            Engine.Log.Warning($"{Prefix} in {place}: {problem}");
        else if (IsPowerOfTen(count))
            Engine.Log.Warning($"{Prefix} in {place}: {count} times so far, last: {problem}");
    }

    public static void Report(string place, Exception failure) =>
        Report(place, $"{failure.GetType().Name}: {failure.Message}");

    /// <summary>Runs <paramref name="show"/>; if the data makes it throw, reports it and gives false.</summary>
    public static bool Try(string place, Action show)
    {
        try
        {
            show();
            return true;
        }
        catch (Exception failure) when (failure is not OperationCanceledException and not OutOfMemoryException)
        {
            Report(place, failure);
            return false;
        }
    }

    /// <summary>Reads a value with <paramref name="read"/>, or gives <paramref name="fallback"/> if the data makes it throw.</summary>
    public static T Or<T>(string place, Func<T> read, T fallback)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not OperationCanceledException and not OutOfMemoryException)
        {
            Report(place, failure);
            return fallback;
        }
    }

    /// <summary>How often a place has reported so far, for a test that looks for a refusal.</summary>
    internal static int TimesSeen(string place) => _seen.GetValueOrDefault(place);

    /// <summary>Forgets what was reported, for a test that counts the lines.</summary>
    internal static void Forget() => _seen.Clear();

    private static bool IsPowerOfTen(int count)
    {
        while (count >= 10 && count % 10 == 0)
            count /= 10;
        return count == 1;
    }
}
