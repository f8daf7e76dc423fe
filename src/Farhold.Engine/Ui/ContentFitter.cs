namespace Farhold.Engine.Ui;

/// <summary>Sizes its object, about the pivot, to the label or group on it.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal bool Fits(int axis) => axis == Axis.X ? FitsWidth : FitsHeight;
}
