namespace Farhold.Sdk.Http;

/// <summary>Keeps requests off an endpoint that answers with server errors, twice as long after each.</summary>
internal sealed class RateLimiter(Func<long> nowMilliseconds)
{
    private const int MaxDoublings = 6;
    private const long FirstBlockMilliseconds = 1000;

    private readonly Dictionary<string, (int Count, long BlockedUntil)> _failures = [];

    public void OnStatus(string endpoint, int status)
    {
        if (status is < 500 or > 599)
        {
            _failures.Remove(endpoint);
            return;
        }

        var count = _failures.TryGetValue(endpoint, out var earlier) ? Math.Min(earlier.Count + 1, MaxDoublings) : 0;
        _failures[endpoint] = (count, nowMilliseconds() + (FirstBlockMilliseconds << count));
    }

    public bool Limited(string endpoint) =>
        _failures.TryGetValue(endpoint, out var failure) && nowMilliseconds() < failure.BlockedUntil;
}
