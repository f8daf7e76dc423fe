using Farhold.Engine.Input;

namespace Farhold.Engine.Ui;

/// <summary>Something that the player operates. It catches the pointer over its own rectangle.</summary>
public abstract class Control : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public event Action? StateChanged;

    public bool Interactable
    {
        get;
        set => ChangeState(ref field, value);
    } = true;

    /// <summary>The one graphic that is shaded by the state; without one, all on and below the object are.</summary>
    public Graphic? Target
    {
        get;
        set => SetVisual(ref field, value);
    }

    public ControlLooks Looks
    {
        get;
        set => SetVisual(ref field, value);
    } = ControlLooks.Default;

    /// <summary>Whether it is interactable and no group above it says otherwise.</summary>
    public bool IsUsable => Interactable && (!HasOwner || UiGroup.Over(Owner).Interactable);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : _isPressed && !IsScrolling ? ControlState.Pressed
        : _isHovered ? ControlState.Hovered
        : ControlState.Normal;

    internal override bool CatchesPointer => true;

    private bool IsScrolling => Owner.GetInParents<ScrollView>()?.IsDragged == true;

    void IPressHandler.OnPointerDown(PointerEvent pointer) =>
        ChangeState(ref _isPressed, pointer.Button == PointerButton.Left);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => ChangeState(ref _isPressed, false);

    void IHoverHandler.OnPointerEnter() => ChangeState(ref _isHovered, true);

    void IHoverHandler.OnPointerExit() => ChangeState(ref _isHovered, false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // A neighbouring component may have passed the press on to the list as a drag.
        if (IsUsable && pointer.Button == PointerButton.Left && !IsScrolling)
            OnUsed(pointer);
    }

    protected abstract void OnUsed(PointerEvent pointer);

    protected override void OnDisable() => _isHovered = _isPressed = false;

    private void ChangeState(ref bool flag, bool value)
    {
        if (SetVisual(ref flag, value))
            StateChanged?.Invoke();
    }
}
