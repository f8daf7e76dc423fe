namespace Farhold.Engine.Input;

/// <summary>Hears presses. The release arrives wherever it happens, even if the object was deactivated meanwhile.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that ends on the object it began on, unless another object took it as a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves.</summary>
public interface IDragHandler
{
    /// <summary>Called at the press, before it is known whether it will move.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Hears the mouse arrive over the object and leave it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();
    void OnPointerExit();
}
