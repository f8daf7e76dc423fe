using Farhold.Engine.Input;

namespace Farhold.Engine.Ui;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnUsed(PointerEvent pointer) => Clicked?.Invoke();
}
