namespace Farhold.Engine.Rendering;

/// <summary>The geometry of a <see cref="Lens"/>, on points that run from -1 to 1 across the viewport.</summary>
/// <param name="Shade">The vignette's colour; its alpha is how much of it shows in the corners.</param>
internal readonly record struct LensShape(float Bulge, float MidPoint, Colour Shade)
{
    public const float ShadeEnd = 1.45f;

    /// <summary>The distance from the centre at which the vignette sets in.</summary>
    public float ShadeStart => MathF.Min(0.55f * MidPoint, ShadeEnd - 0.1f);

    public Vector2 SourceOf(Vector2 point) =>
        point / (1 + Bulge * 0.5f * (1 - MathF.Min(0.5f * point.LengthSquared(), 1)));

    public float ShadeAt(Vector2 point) =>
        Maths.SmoothStep(0, Maths.Clamp01(Shade.A), Maths.InverseLerp(ShadeStart, ShadeEnd, point.Length()));
}
