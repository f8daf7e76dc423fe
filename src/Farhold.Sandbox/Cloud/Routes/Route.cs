namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>
/// One method of a service, written like "POST session/1 players/*/networks", where a star is any one segment.
/// Unless it is anonymous, it takes a valid access token.
/// </summary>
internal sealed record Route(string Pattern, Func<Call, CloudResponse> Answer, bool Anonymous = false)
{
    private readonly string[] _segments = Pattern.Split(' ', '/');

    /// <summary>The segments that the stars stand for, or null when the call is to another route.</summary>
    public string[]? Match(string call)
    {
        var segments = call.Split(' ', '/');
        var pairs = _segments.Zip(segments, (wanted, given) => (wanted, given)).ToList();
        return segments.Length == _segments.Length && pairs.All(pair => pair.wanted == "*" || pair.wanted == pair.given)
            ? [.. pairs.Where(pair => pair.wanted == "*").Select(pair => Uri.UnescapeDataString(pair.given))]
            : null;
    }
}
