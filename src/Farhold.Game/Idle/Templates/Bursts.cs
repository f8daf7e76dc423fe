/*
 * Mixes the particle styles that the hit and projectile templates turn into emitters. Scatter is
 * the shared base: Sparks, Drops, Rising and Wake copy its result and replace some properties, so
 * a change to Scatter reaches them wherever they do not override it. Flare stands apart and sets
 * up a single particle from scratch.
 */
using Farhold.Game.Idle.Painting;

namespace Farhold.Game.Idle.Templates;

/// <summary>The particle styles that the effects of a fight are mixed from.</summary>
internal static class Bursts
{
    /// <summary>
    /// Full strength for 55% of a life, then a fade to nothing: a particle that lives 0.4 s starts
    /// to fade at 0.22 s.
    /// </summary>
    private static readonly Gradient LateFade = new(
        (0, Colour.White),
        (0.55f, Colour.White),
        (1, Colour.White.WithAlpha(0))
    );
    private static readonly Curve Swell = Curve.Smooth((0, 0.4f), (0.3f, 1), (1, 1.1f));
    private static readonly Curve Dwindle = Curve.Lines((0, 1), (1, 0.3f));

    /// <summary>One large picture that swells and is gone.</summary>
    public static ParticleStyle Flare(Sprite sprite, float size, float seconds = 0.26f) =>
        new()
        {
            Sprite = sprite,
            Burst = 1,
            Size = size,
            Lifetime = seconds,
            IsStamped = true,
            SizeOverLife = Swell,
            ColourOverLife = LateFade,
        };

    /// <summary>
    /// Swaps the Mote that Scatter was given for the Spark, and keeps Scatter's radius, drag and
    /// curves.
    /// </summary>
    public static ParticleStyle Sparks(EffectTone tone, int count) =>
        Scatter(tone.Mote, count) with
        {
            Sprite = tone.Spark,
            Speed = (5, 10),
            Size = (0.3f, 0.55f),
            Lifetime = (0.25f, 0.4f),
            FacesTravel = true,
        };

    public static ParticleStyle Scatter(Sprite sprite, int count) =>
        new()
        {
            Sprite = sprite,
            Burst = count,
            Radius = 0.2f,
            Speed = (2, 6),
            Drag = 4,
            Size = (0.18f, 0.36f),
            Lifetime = (0.35f, 0.55f),
            SizeOverLife = Dwindle,
            ColourOverLife = LateFade,
        };

    /// <summary>
    /// Halves Scatter's drag from 4 to 2, so that the fall is braked less.
    /// </summary>
    public static ParticleStyle Drops(EffectTone tone, int count) =>
        Scatter(tone.Mote, count) with
        {
            Gravity = new(0, -12),
            Drag = 2,
        };

    /// <summary>
    /// Starts over a radius of 0.85 instead of 0.2 and gives the particles one heading, so that
    /// they climb side by side rather than burst apart.
    /// </summary>
    public static ParticleStyle Rising(Sprite sprite, int count) =>
        Scatter(sprite, count) with
        {
            Radius = 0.85f,
            Direction = 90,
            Speed = (1, 2.6f),
            Drag = 0.5f,
            Size = (0.3f, 0.5f),
            Lifetime = (0.5f, 0.8f),
        };

    /// <summary>What a missile sheds on its way.</summary>
    public static ParticleStyle Wake(Sprite sprite) =>
        Scatter(sprite, 0) with
        {
            Rate = 45,
            Radius = 0.3f,
            Speed = (0.2f, 1),
            Size = (0.14f, 0.3f),
        };
}
