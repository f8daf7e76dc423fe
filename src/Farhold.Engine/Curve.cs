namespace Farhold.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A keyframed function of time. Time is clamped to the keys; values are not clamped.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = Lines((0, 0), (1, 1));
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through the points that rests at its ends and turns, and never overshoots.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return Maths.SmoothStep(from.Value, to.Value, t)
                + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
