/*
 * Turns the points in Path into one triangle strip, two corners to a point, and keeps it until
 * something that shapes it changes. The shape settings reach PathChanged through Reshape, and a
 * derived type calls it after editing Path; either way the strip is dropped. The next Draw then
 * builds the strip and its paint again, and otherwise draws what it kept.
 */
namespace Farhold.Engine.Rendering;

/// <summary>A band through a row of points whose width and colour change along the way.</summary>
public abstract class Ribbon : WorldRenderer
{
    private const int TextureSize = 64;

    // Triangles have hard edges, so the plain band gets its smooth ones from this sprite.
    private static readonly Sprite SoftEdges = new(
        TextureSize,
        TextureSize,
        static (canvas, bounds) =>
        {
            SKColor clear = SKColors.White.WithAlpha(0);
            using var shader = SKShader.CreateLinearGradient(
                default,
                new SKPoint(0, bounds.Height),
                [clear, SKColors.White, SKColors.White, clear],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    );

    private readonly SKPaint _paint = new();
    private SKVertices? _strip;
    /// <summary>
    /// The tint is part of the strip's vertices, so Draw compares this with the present one to find
    /// them stale.
    /// </summary>
    private Colour _stripColour;

    public float Width
    {
        get;
        set => Reshape(ref field, value);
    } = 0.1f;

    /// <summary>A factor of <see cref="Width"/> from the first point (0) to the last (1).</summary>
    public Curve WidthCurve
    {
        get;
        set => Reshape(ref field, value);
    } = Curve.Constant(1);

    public Gradient Gradient
    {
        get;
        set => Reshape(ref field, value);
    } = Gradient.White;
    public LineTextureMode TextureMode
    {
        get;
        set => Reshape(ref field, value);
    }
    public Sprite? Sprite { get; init; }

    /// <summary>Adds light in place of covering.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>
    /// Editing the list alone leaves the old strip on show; PathChanged must follow.
    /// </summary>
    protected List<Vector3> Path { get; } = [];

    protected void PathChanged()
    {
        _strip?.Dispose();
        _strip = null;
        MarkChanged();
    }

    protected override void OnDestroy()
    {
        _strip?.Dispose();
        _paint.Dispose();
    }

    protected override void Draw(in WorldBrush brush)
    {
        // A single point has no heading, and BuildStrip divides by the last index, which must be
        // at least 1.
        if (Path.Count < 2)
            return;

        var colour = MaterialEffects.Tinted(Colour, Material);
        if (_strip is null || colour != _stripColour)
        {
            _strip?.Dispose();
            (_strip, _stripColour) = (BuildStrip(colour), colour);
            PreparePaint();
        }
        brush.Canvas.DrawVertices(_strip, SKBlendMode.Modulate, _paint);
    }

    private void PreparePaint()
    {
        var sprite = Sprite ?? SoftEdges;
        // Repeats along the line but clamps across it, so that opposite edges do not blend. The
        // paint keeps its own reference to the shader.
        using var shader = sprite
            .Bake(sprite.Size, TextureSize, TextureSize)
            .Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, SpriteDrawing.Smooth);
        (_paint.Shader, _paint.BlendMode) = (shader, IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
    }

    private SKVertices BuildStrip(Colour colour)
    {
        var last = Path.Count - 1;
        var distances = new float[Path.Count];
        // Only x and y count: (0, 0), (3, 4), (3, 10) give 0, 5, 11.
        for (var i = 1; i <= last; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(Path[i - 1].XY(), Path[i].XY());

        var (corners, texture, colours) = (
            new SKPoint[2 * Path.Count],
            new SKPoint[2 * Path.Count],
            new SKColor[2 * Path.Count]
        );
        for (var i = 0; i <= last; i++)
        {
            var along = Maths.InverseLerp(0, distances[last], distances[i]);
            // Runs from the point before to the point after, which slants the band's cut at a
            // bend: at (1, 0) between (0, 0) and (1, 1) it is about (0.71, 0.71). An end uses its
            // only segment.
            var heading = (Path[Math.Min(i + 1, last)] - Path[Math.Max(i - 1, 0)]).XY().Normalised();
            var side = new Vector2(-heading.Y, heading.X) * (Width * WidthCurve.Evaluate(along) / 2);
            // For distances 0, 1 and 4 the middle point gets 1, 0.5 or 1 in the order of these
            // cases, and 0.25 by default.
            var repeats = TextureMode switch
            {
                LineTextureMode.Tile => distances[i],
                LineTextureMode.DistributePerSegment => (float)i / last,
                LineTextureMode.RepeatPerSegment => i,
                _ => along,
            };
            for (var edge = 0; edge < 2; edge++)
            {
                var corner = Path[i].XY() + (edge == 0 ? side : -side);
                corners[2 * i + edge] = new SKPoint(corner.X, -corner.Y);
                // Counted in pixels of the bake: 2 repeats give 128, which the shader wraps.
                texture[2 * i + edge] = new SKPoint(repeats * TextureSize, edge * TextureSize);
                colours[2 * i + edge] = Gradient.Evaluate(along) * colour;
            }
        }
        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, texture, colours);
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (SetVisual(ref setting, value))
            PathChanged();
    }
}
