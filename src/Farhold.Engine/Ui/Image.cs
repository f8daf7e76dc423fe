namespace Farhold.Engine.Ui;

/// <summary>Shows a sprite, whole or filled in part.</summary>
public sealed class Image : Graphic
{
    /// <summary>Device pixels around a shade's rectangle that its drawing may still touch, from rounding.</summary>
    private const int ShadeMargin = 2;

    /// <summary>
    /// The part of a paced tree's interval between its pictures for which a shade keeps its last cut. Less than the
    /// whole, so that the picture that the tree itself asks for shows the shade as it is; a picture that holds the cut
    /// back asks for the next one.
    /// </summary>
    private const double ShadeHold = 0.75;

    /// <summary>A shade whose fill has moved further than this, as when a cooldown starts again, shows it at once.</summary>
    private const float LargestHeldStep = 0.05f;

    private SKPath? _wedge;
    private (SKRect Bounds, float Start, float Sweep) _wedgeShape;
    private (float Amount, TimeSpan At)? _shadeShown;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// Gives the sprite for each colour, which is then shown in place of <see cref="Sprite"/> and not multiplied:
    /// for art that a tint would spoil, such as coloured cloth in a gold rim.
    /// </summary>
    public Func<SKColor, Sprite>? Dye
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Without a sprite, shows a plain rectangle of its colour instead of nothing.</summary>
    public bool IsSolid
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Shows the sprite as large as fits without stretching it.</summary>
    public bool KeepAspect
    {
        get;
        set => SetVisual(ref field, value);
    }

    public FillMode Fill
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Where the fill starts. A side that does not suit the mode counts as the left or the bottom.</summary>
    public Edge FillOrigin
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float FillAmount
    {
        get;
        set => SetVisual(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>A radial fill grows clockwise unless this is off.</summary>
    public bool FillsClockwise
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    public void UseNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    protected override void Draw(in UiBrush brush)
    {
        var (sprite, tint) = Dye is null
            ? (Sprite, Colour)
            : (Dye(Colour.WithAlpha(1)), Colour.White.WithAlpha(Colour.A));
        var isPartial = Fill != FillMode.None && FillAmount < 1;
        if ((sprite is null && !IsSolid) || (isPartial && FillAmount <= 0))
        {
            _shadeShown = null;
            return;
        }

        var bounds = KeepAspect && sprite is not null ? Fitted(brush.Bounds, sprite.Size) : brush.Bounds;
        if (isPartial && Fill == FillMode.Radial360 && sprite is not null && Material is null)
        {
            DrawShade(brush, sprite, bounds, tint);
            return;
        }

        _shadeShown = null;
        if (isPartial)
        {
            brush.Canvas.Save();
            if (Fill == FillMode.Radial360)
                brush.Canvas.ClipPath(Wedge(bounds, FillAmount), antialias: true);
            else
                brush.Canvas.ClipRect(FilledPart(bounds));
        }

        if (sprite is null)
        {
            brush.Fill(bounds, tint);
        }
        else
        {
            MaterialEffects.DrawOutline(sprite, brush.Canvas, bounds, tint.A * brush.Tint.A, Material, brush.RestScale);
            brush.DrawSprite(sprite, bounds, tint);
        }

        if (isPartial)
            brush.Canvas.Restore();
    }

    protected override void OnDestroy() => _wedge?.Dispose();

    /// <summary>
    /// A round fill, cut by a smooth wedge, which is slow to draw: while it stands still it is copied from its last
    /// drawing over the same pixels.
    /// </summary>
    private void DrawShade(in UiBrush brush, Sprite sprite, SKRect bounds, Colour tint)
    {
        var canvas = brush.Canvas;
        var matrix = canvas.TotalMatrix;
        var reach = matrix.MapRect(SKRect.Inflate(bounds, sprite.Bleed, sprite.Bleed));
        var area = SKRectI.Inflate(SKRectI.Ceiling(reach, outwards: true), ShadeMargin, ShadeMargin);
        var amount = ShadeAmount();
        var values = new Vector4(amount, (int)FillOrigin, FillsClockwise ? 1 : 0, brush.IsGrey ? 1 : 0);
        var look = new DrawReplay.Look(sprite, this, matrix, bounds, values, tint, brush.Tint);
        var shade = (Image: this, Brush: brush, Sprite: sprite, Bounds: bounds, Tint: tint, Amount: amount);
        // A sprite that is painted in the background draws nothing until it is ready, which must not be kept.
        if (sprite.IsSlowToPaint)
            Cut(canvas, shade);
        else
            DrawReplay.Draw(canvas, area, look, inBands: false, shade, Cut);

        static void Cut(
            SKCanvas canvas,
            (Image Image, UiBrush Brush, Sprite Sprite, SKRect Bounds, Colour Tint, float Amount) shade
        )
        {
            canvas.Save();
            canvas.ClipPath(shade.Image.Wedge(shade.Bounds, shade.Amount), antialias: true);
            shade.Brush.DrawSprite(shade.Sprite, shade.Bounds, shade.Tint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// How much of the shade to show. In a tree that asks for only a few pictures a second, such as a cooldown that
    /// fills over seconds, the shade moves at that rate however many pictures other motion draws meanwhile: in
    /// between it keeps the cut it showed last, which is then copied rather than cut again.
    /// </summary>
    private float ShadeAmount()
    {
        var now = Clock.FrameBegan;
        var rate = Owner.InheritedPictureRate;
        if (
            rate > 0
            && _shadeShown is { } shown
            && Math.Abs(FillAmount - shown.Amount) <= LargestHeldStep
            && now >= shown.At
            && now - shown.At < TimeSpan.FromSeconds(ShadeHold / rate)
        )
        {
            // The change that asked for a picture is answered by this one, which holds it back: ask again, so
            // that the tree's next picture shows the shade as it is.
            if (shown.Amount != FillAmount)
                MarkChanged();
            return shown.Amount;
        }

        _shadeShown = (FillAmount, now);
        return FillAmount;
    }

    private static SKRect Fitted(SKRect bounds, Vector2 size)
    {
        size *= Math.Min(bounds.Width / size.X, bounds.Height / size.Y);
        return SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    private SKRect FilledPart(SKRect bounds)
    {
        // Only the moving edge cuts; a glow may stick out of the other three.
        var bleed = Sprite?.Bleed ?? 0;
        var outer = SKRect.Inflate(bounds, bleed, bleed);
        return (Fill, FillOrigin) switch
        {
            (FillMode.Horizontal, Edge.Right) => outer with { Left = bounds.Right - bounds.Width * FillAmount },
            (FillMode.Horizontal, _) => outer with { Right = bounds.Left + bounds.Width * FillAmount },
            (_, Edge.Top) => outer with { Bottom = bounds.Top + bounds.Height * FillAmount },
            _ => outer with { Top = bounds.Bottom - bounds.Height * FillAmount },
        };
    }

    private SKPath Wedge(SKRect bounds, float amount)
    {
        var shape = (bounds, Start: 180f + 90 * (int)FillOrigin, Sweep: amount * (FillsClockwise ? 360 : -360));
        if (_wedge is not null && shape == _wedgeShape)
            return _wedge;

        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.MidX, bounds.MidY);
        builder.ArcTo(
            SKRect.Inflate(bounds, bounds.Width, bounds.Height),
            shape.Start,
            shape.Sweep,
            forceMoveTo: false
        );
        builder.Close();
        _wedge?.Dispose();
        _wedgeShape = shape;
        return _wedge = builder.Detach();
    }
}
