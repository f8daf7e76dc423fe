namespace Farhold.Engine.Ui;

/// <summary>The outline that a <see cref="Clip"/> cuts to.</summary>
public enum ClipShape
{
    Rectangle,

    /// <summary>A circle on a square, and round ends on anything longer.</summary>
    Round,
}

/// <summary>Keeps the children of its object inside its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : UiComponent
{
    private SKRoundRect? _outline;

    public ClipShape Shape
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float CornerRadius
    {
        get;
        set => SetVisual(ref field, value);
    }

    private float Radius =>
        Math.Min(Shape == ClipShape.Round ? float.MaxValue : CornerRadius, Math.Min(Rect.Width, Rect.Height) / 2);

    internal bool Contains(Vector2 point)
    {
        var core = Rect.Bounds.Grown(-Radius);
        return Vector2.Distance(point, Vector2.Min(Vector2.Max(point, core.Min), core.Max)) <= Radius;
    }

    internal void Apply(SKCanvas canvas)
    {
        if (Radius <= 0)
        {
            canvas.ClipRect(Rect.Bounds.ToSkia());
            return;
        }

        _outline ??= Own(new SKRoundRect());
        _outline.SetRect(Rect.Bounds.ToSkia(), Radius, Radius);
        canvas.ClipRoundRect(_outline, antialias: true);
    }
}
