namespace Farhold.Engine.Ui;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Owner.Rect();

    /// <summary>Whether the component catches the pointer over its rectangle.</summary>
    internal virtual bool CatchesPointer => false;

    protected override void OnEnable() => Rect.MarkLayoutDirty();

    /// <summary>Sets a field that layout depends on.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (SetVisual(ref field, value) && IsLive)
            Rect.MarkLayoutDirty();
    }
}
