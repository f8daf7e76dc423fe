namespace Farhold.Game.Art;

/// <summary>
/// Describes a paint without owning native memory, so it can be shared and never leaks.
/// A gradient stretches over whichever shape it is used on.
/// </summary>
public sealed record Brush
{
    private readonly Ramp _ramp;
    private readonly Flow _flow;

    private Brush(Flow flow, SKColor[] colors) => (_flow, _ramp) = (flow, new(colors));

    private enum Flow
    {
        Down,
        Across,
        Radial,
    }

    /// <summary>The colours from first to last; one for a solid brush.</summary>
    public IReadOnlyList<SKColor> Colors => _ramp.Colors;

    private SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;
    private SKStrokeCap Cap { get; init; } = SKStrokeCap.Round;
    private float[]? Dashes { get; init; }
    private float Fray { get; init; }
    private float StrokeWidth { get; init; }
    private float BlurSigma { get; init; }

    public static implicit operator Brush(SKColor color) => Solid(color);

    public static Brush Solid(SKColor color) => Down(color);

    public static Brush Down(params SKColor[] colors) => new(Flow.Down, colors);

    public static Brush Across(params SKColor[] colors) => new(Flow.Across, colors);

    public static Brush Radial(params SKColor[] colors) => new(Flow.Radial, colors);

    /// <summary>Light that brightens whatever lies beneath and dies away at the edge.</summary>
    public static Brush Glow(SKColor color) =>
        Radial(color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)).Additive();

    public static Brush Line(SKColor color, float width) => Solid(color).Stroke(width);

    public Brush Stroke(float width) => this with { StrokeWidth = width };

    public Brush Dashed(float dash, float gap) => this with { Dashes = [dash, gap] };

    public Brush FlatEnded() => this with { Cap = SKStrokeCap.Butt };

    public Brush Blur(float sigma) => this with { BlurSigma = sigma };

    /// <summary>Lets the outline wander, which makes a clean shape look natural.</summary>
    public Brush Frayed(float amount) => this with { Fray = amount };

    public Brush Additive() => this with { Blend = SKBlendMode.Plus };

    /// <summary>
    /// A fill that gives every pixel of a row the same colour, wherever the row lies: solid or running downwards,
    /// neither stroked, dashed, blurred nor frayed. Laid on a box that covers whole rows, it leaves each row one colour.
    /// </summary>
    internal bool IsEvenAlongRows =>
        (_flow == Flow.Down || _ramp.Colors.Length == 1)
        && StrokeWidth <= 0
        && Dashes is null
        && BlurSigma <= 0
        && Fray <= 0;

    public SKPaint ToPaint(SKRect bounds)
    {
        // The paint takes its own references, so ours can be released at once. Skia returns
        // null, meaning no effect, for a blur or fray of zero.
        using var shader = _ramp.Colors.Length > 1 ? CreateGradient(bounds) : null;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, BlurSigma);
        using var effect = Dashes is null
            ? SKPathEffect.CreateDiscrete(Fray * 1.5f, Fray)
            : SKPathEffect.CreateDash(Dashes, 0);
        return new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? _ramp.Colors[0] : SKColors.Black,
            Shader = shader,
            MaskFilter = blur,
            PathEffect = effect,
            BlendMode = Blend,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = Cap,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private SKShader CreateGradient(SKRect bounds)
    {
        const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;
        var fit = new SKMatrix(bounds.Width, 0, bounds.Left, 0, bounds.Height, bounds.Top, 0, 0, 1);
        var end = _flow == Flow.Down ? new SKPoint(0, 1) : new SKPoint(1, 0);
        return _flow == Flow.Radial
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, _ramp.Colors, null, Clamp, fit)
            : SKShader.CreateLinearGradient(SKPoint.Empty, end, _ramp.Colors, null, Clamp, fit);
    }

    /// <summary>Compares by content, so that brushes made alike find the same baked sprite.</summary>
    private readonly record struct Ramp(SKColor[] Colors)
    {
        public bool Equals(Ramp other) => Colors.AsSpan().SequenceEqual(other.Colors);

        public override int GetHashCode() => HashCode.Combine(Colors[0], Colors[^1]);
    }
}
