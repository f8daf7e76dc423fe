namespace Farhold.Engine.Ui;

/// <summary>Tells a group or a fitter how large its object should be.</summary>
public sealed class LayoutHints : UiComponent
{
    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The share of the spare width that the object takes. It is also the first to give way.</summary>
    public float FlexibleWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float FlexibleHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The parent's group leaves the object where its anchors put it.</summary>
    public bool Ignored
    {
        get;
        set
        {
            if (SetVisual(ref field, value) && IsLive)
                Owner.Parent?.Get<UiRect>()?.MarkLayoutDirty();
        }
    }

    internal SizeWish Adjust(SizeWish wish, int axis)
    {
        var (min, preferred, flexible) =
            axis == Axis.X ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);
        if (preferred is { } size)
            wish = new SizeWish(size, size, IsFixed: true);
        if (flexible > 0)
            wish = new SizeWish(0, wish.Preferred, flexible);
        return wish with { Min = Math.Max(wish.Min, min), Preferred = Math.Max(wish.Preferred, min) };
    }

    protected override void OnDisable() => Rect.MarkLayoutDirty();
}
