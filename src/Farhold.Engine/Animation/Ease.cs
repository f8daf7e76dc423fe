namespace Farhold.Engine.Animation;

/// <summary>Turns the share of time that has passed into the share of the way covered.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float BackOvershoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float OutQuad(float t) => 1 - MathF.Pow(1 - t, 2);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    public static float InOut(float t) => Maths.SmoothStep(0, 1, t);

    public static float OutBack(float t) =>
        1 + (BackOvershoot + 1) * MathF.Pow(t - 1, 3) + BackOvershoot * MathF.Pow(t - 1, 2);

    /// <summary>Swings about the goal. The period is a share of the duration; an amplitude below 1 counts as 1.</summary>
    public static Easing OutElastic(float amplitude = 1, float period = 0.3f)
    {
        amplitude = MathF.Max(amplitude, 1);
        var phase = MathF.Asin(1 / amplitude);
        return t => t >= 1 ? 1 : 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase);
    }
}
