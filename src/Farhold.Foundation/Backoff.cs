namespace Farhold.Foundation;

/// <summary>
/// The wait before each retry: a base plus a step that grows with the square of the failures so far, up to a cap,
/// and a random share on top, so that many clients that lost one server do not all come back at once.
/// </summary>
public sealed class Backoff(TimeSpan first, TimeSpan step, TimeSpan cap, double jitter = 0.25, Random? random = null)
{
    private readonly Random _random = random ?? Random.Shared;

    /// <summary>Failures since the last success.</summary>
    public int Failures { get; private set; }

    /// <summary>Counts a failure and gives the wait before the next try.</summary>
    public TimeSpan Next()
    {
        Failures++;
        var grown = first.TotalMilliseconds + step.TotalMilliseconds * Failures * (double)Failures;
        var wait = Math.Min(grown, Math.Max(cap.TotalMilliseconds, first.TotalMilliseconds));
        return TimeSpan.FromMilliseconds(wait * (1 + jitter * _random.NextDouble()));
    }

    public void Reset() => Failures = 0;
}
