using ClientInterface.Generated;

namespace Common;

/// <summary>
/// Tells where on a planned path something is at a given time. The server does the same arithmetic, so its rounding and
/// its oddities are part of the rule.
/// </summary>
public static class PathHelpers
{
    private const double SecondsPerTick = 1e-7;
    private const double ShortestDuration = 1e-6;

    /// <summary>The part that governs the time: the earlier one at a seam or in a gap, the nearest outside the path.</summary>
    public static PathPartDto? GetPart(IReadOnlyList<PathPartDto> parts, DateTime time)
    {
        if (parts.Count == 0)
            return null;
        if (time >= parts[^1].EndTime)
            return parts[^1];
        if (time <= parts[0].StartTime)
            return parts[0];
        return IndexOfPart(parts, time) is { } index ? parts[index] : null;
    }

    public static Vec2Dto? GetPosition(IReadOnlyList<PathPartDto> parts, DateTime time) =>
        GetPosition(GetPart(parts, time), time);

    public static Vec2Dto? GetPosition(PathPartDto? part, DateTime time) =>
        part is null ? null
        : time >= part.EndTime ? part.EndPosition
        : Vec2Dto.Lerp(part.StartPosition, part.EndPosition, FractionOf(part, time));

    /// <summary>The position after the sampler has mapped the time onto the path; null for a path without parts.</summary>
    public static Vec2Dto? GetPositionWithSampler(IReadOnlyList<PathPartDto> parts, PathSampler sampler, DateTime time)
    {
        if (parts.Count == 0)
            return null;

        var (minTime, maxTime) = (parts[0].StartTime, parts[^1].EndTime);
        var duration = SecondsBetween(minTime, maxTime);
        var elapsed = SecondsBetween(minTime, time);
        var passes = duration == 0 ? 0 : elapsed / duration;
        var sampled = sampler switch
        {
            PathSampler.Clamp => ClampTime(time, minTime, maxTime),
            PathSampler.PingPong => ClampTime(AddSeconds(minTime, duration * PingPong(passes)), minTime, maxTime),
            // Scaled by the elapsed time, not by the duration, because the server does so.
            PathSampler.Loop => AddSeconds(minTime, Math.Max(Loop(passes) * elapsed, 0)),
            _ => time,
        };
        return GetPosition(parts, sampled);
    }

    /// <summary>Whether the path is under way, and how far in parts: 1.5 is half way through the second.</summary>
    public static bool GetProgress(IReadOnlyList<PathPartDto> parts, DateTime time, out float t)
    {
        if (parts.Count > 0 && time >= parts[^1].EndTime)
        {
            t = parts.Count;
            return false;
        }

        var found = IndexOfPart(parts, time);
        t = found is { } index ? FractionOf(parts[index], time) + index : 1;
        return found is not null;
    }

    public static DateTime ClampTime(DateTime time, DateTime minTime, DateTime maxTime) =>
        time < minTime ? minTime : MinTime(maxTime, time);

    public static DateTime MaxTime(DateTime time1, DateTime time2) => time1 > time2 ? time1 : time2;

    public static DateTime MinTime(DateTime time1, DateTime time2) => time1 < time2 ? time1 : time2;

    /// <summary>A triangle wave between 0 and 1, symmetric about 0.</summary>
    public static double PingPong(double value)
    {
        var whole = (int)value;
        var fraction = value - whole;
        if (fraction < 0)
            fraction = 1 - (fraction + 1);
        return int.IsOddInteger(whole) ? 1 - fraction : fraction;
    }

    /// <summary>The fractional part, counted upwards also for negative values.</summary>
    public static double Loop(double value)
    {
        var fraction = value - (int)value;
        return fraction < 0 ? fraction + 1 : fraction;
    }

    // The first part that spans the time; failing that, the first of those that started last before it.
    private static int? IndexOfPart(IReadOnlyList<PathPartDto> parts, DateTime time)
    {
        int? latest = null;
        for (var index = 0; index < parts.Count; index++)
        {
            var part = parts[index];
            if (part.StartTime > time)
                continue;
            if (time <= part.EndTime)
                return index;
            if (latest is not { } best || part.StartTime > parts[best].StartTime)
                latest = index;
        }
        return latest;
    }

    private static float FractionOf(PathPartDto part, DateTime time)
    {
        var duration = SecondsBetween(part.StartTime, part.EndTime);
        return (float)(SecondsBetween(part.StartTime, time) / (duration > ShortestDuration ? duration : 1));
    }

    private static double SecondsBetween(DateTime from, DateTime to) => (to.Ticks - from.Ticks) * SecondsPerTick;

    // In whole milliseconds, which DateTime.AddSeconds does not round to.
    private static DateTime AddSeconds(DateTime time, double seconds)
    {
        var milliseconds = double.IsNaN(seconds) ? 0 : (long)(seconds * 1000 + (seconds < 0 ? -0.5 : 0.5));
        return time.AddTicks(milliseconds * TimeSpan.TicksPerMillisecond);
    }
}
