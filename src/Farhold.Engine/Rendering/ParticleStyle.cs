namespace Farhold.Engine.Rendering;

/// <summary>How the particles of one emitter are born, move and look. Lengths are in the emitter's units.</summary>
public sealed record ParticleStyle
{
    /// <summary>A white dot that fades towards its edge.</summary>
    public static Sprite Glow { get; } =
        new(
            64,
            64,
            static (canvas, bounds) =>
            {
                using var shader = SKShader.CreateRadialGradient(
                    new SKPoint(bounds.MidX, bounds.MidY),
                    bounds.Width / 2,
                    [
                        SKColors.White,
                        SKColors.White.WithAlpha(150),
                        SKColors.White.WithAlpha(35),
                        SKColors.White.WithAlpha(0),
                    ],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawPaint(paint);
            }
        );

    public Sprite Sprite { get; init; } = Glow;

    /// <summary>Particles born at once when playing begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> applies; unless set, until stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Born within this distance of the emitter...</summary>
    public float Radius { get; init; }

    /// <summary>...plus anywhere in a box of this size about it.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 0.6f;
    public Between Speed { get; init; }

    /// <summary>Degrees; 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The sprite's width.</summary>
    public Between Size { get; init; } = 0.5f;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's right side the way it flies, as for sparks.</summary>
    public bool FacesTravel { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses, per second.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Gradient ColourOverLife { get; init; } = Gradient.FadeOut;

    /// <summary>Adds light in place of covering.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>
    /// Copies a bake of nearly the right size in place of stretching one, which makes a large particle several times
    /// cheaper on the CPU renderer. It then neither turns nor adds light.
    /// </summary>
    public bool IsStamped { get; init; }

    /// <summary>Particles move with the emitter, in place of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }
}
