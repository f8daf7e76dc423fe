/*
 * Supplies stateless arithmetic on floats and vectors. Lerp, InverseLerp and SmoothStep pass their
 * fraction through Clamp01, so one outside 0..1 stops at an end, while the LerpUnclamped forms
 * extrapolate. The Vector2 form of Normalised goes through the Vector3 one, so both share a single
 * length threshold.
 */
namespace Farhold.Engine;

/// <summary>Small numeric helpers. Angles are degrees, counter-clockwise; <c>Lerp</c> clamps.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1; not-a-number becomes 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Clamps without throwing when the bounds cross; the lower bound is checked first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Equal ends give 0 instead of a division by zero. The ends may also run downwards: from 10 to
    /// 0, the value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The curve is flat at both ends; t = 0.25 becomes 0.0625 * 2.5 = 0.15625.
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>
    /// Lands exactly on the target once it is within a step, so repeated calls settle there.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        // The zero test matters for a negative step, which the first test lets through to the
        // division.
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Wraps into 0..length, also from below zero.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>
    /// Rises to length and falls back: value 5 with length 4 gives 4 - |5 - 4| = 3.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>Rounds to the nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// An exact power of two stays as it is: 4 gives 4, 5 gives 8.
    /// </summary>
    public static float PowerOfTwoAbove(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(value)));

    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));

    public static float Angle(this Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalised(this Vector2 vector) => vector.WithZ(0).Normalised().XY();

    public static Vector3 Normalised(this Vector3 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms are transposed: the
    /// translation M31, M32 moves into the last column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
