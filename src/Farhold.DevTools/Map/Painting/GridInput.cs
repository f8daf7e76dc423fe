namespace Farhold.DevTools.Map.Painting;

/// <summary>Catches the pointer on a map: one button drags the camera, the wheel zooms it, and every button draws.</summary>
public sealed class GridInput : Component, IPressHandler, IClickHandler, IDragHandler, IScrollHandler
{
    /// <summary>Raised with the screen position at every press, drag and click.</summary>
    public event Action<Vector2, PointerButton>? OnDraw;

    public ToolZoom? Zoom { get; set; }
    public PointerButton DragButton { get; init; } = PointerButton.Right;

    public void OnPointerDown(PointerEvent pointer) => Draw(pointer);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer) => Draw(pointer);

    public void OnBeginDrag(PointerEvent pointer) => DraggedBy(pointer)?.OnDragStart(pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        DraggedBy(pointer)?.OnDragUpdate(pointer.Position);
        Draw(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => DraggedBy(pointer)?.OnDragEnd(pointer.Position);

    public void OnScroll(PointerEvent pointer) => Zoom?.Zoom(pointer.Position, pointer.Scroll.Y * Clock.Delta);

    private ToolZoom? DraggedBy(PointerEvent pointer) => pointer.Button == DragButton ? Zoom : null;

    private void Draw(PointerEvent pointer) => OnDraw?.Invoke(pointer.Position, pointer.Button);
}
