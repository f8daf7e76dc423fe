/*
 * Moves and scales the camera once a frame from what the pointer events have stored. GridInput
 * calls Zoom and the drag methods, which record screen points and a target size; OnStart hooks
 * this component up to it. OnUpdate first eases the size, then applies the drag, so both ends of a
 * drag step are measured at the same zoom.
 */
namespace Farhold.DevTools.Map.Painting;

/// <summary>Zooms an orthographic camera towards the cursor, and lets it be dragged and flung.</summary>
public sealed class ToolZoom : Component
{
    private const float Friction = 6;
    private const float Reach = 640;

    private bool _isDragging;
    private Vector2 _dragDelta;
    private Vector2 _prev;
    private Vector2 _movePos;
    private Vector2 _zoomPos;

    public required Camera Camera { get; init; }
    public required GridInput Input { get; init; }
    public float MinZoom { get; init; } = 0.01f;
    public float MaxZoom { get; init; } = 0.55f;
    public float ScrollSensitivity { get; init; } = 10;
    public float ZoomSpeed { get; init; } = 10;
    public float EdgeSpringStiffness { get; init; } = 2;
    public bool OnlyRecenterWhenZoomingIn { get; init; } = true;

    /// <summary>The orthographic size that the camera is easing towards.</summary>
    public float TargetZoom { get; private set; }

    private float Size => Camera.OrthographicSize.GetValueOrDefault();

    /// <summary>
    /// A positive factor zooms in: from 0.5, a factor of 0.02 gives 0.5 * (1 - 10 * 0.02) = 0.4.
    /// </summary>
    public void Zoom(Vector2 position, float factor) =>
        (_zoomPos, TargetZoom) = (
            position,
            Math.Clamp(TargetZoom * (1 - ScrollSensitivity * factor), MinZoom, MaxZoom)
        );

    /// <summary>
    /// Resetting the previous point keeps the first step from spanning the gap since the last drag.
    /// </summary>
    public void OnDragStart(Vector2 position) =>
        (_prev, _movePos, _isDragging) = (App.Input.PointerPosition, position, true);

    public void OnDragUpdate(Vector2 position) => _movePos = position;

    public void OnDragEnd(Vector2 position) => (_movePos, _isDragging) = (position, false);

    protected override void OnStart() => (Input.Zoom, TargetZoom) = (this, Size);

    protected override void OnUpdate()
    {
        EaseZoom();

        // While dragging, the delta is the world distance the pointer covered. After release it
        // lives on as the fling and shrinks, at 60 frames a second to 0.9 of itself each frame.
        if (_isDragging)
            (_dragDelta, _prev) = (WorldAt(_movePos) - WorldAt(_prev), _movePos);
        else
            _dragDelta *= 1 - Friction * Clock.Delta;

        var place = Camera.Owner.Position.XY();
        // Zero within the reach; at x = 650 it is 10, which pulls the camera back because the
        // delta is subtracted.
        var overshoot = place - Vector2.Clamp(place, new(-Reach), new(Reach));
        _dragDelta += EdgeSpringStiffness * Clock.Delta * overshoot;
        Shift(-_dragDelta);
    }

    private void EaseZoom()
    {
        // The point under the cursor is measured before the size changes, so that the shift below
        // can bring it back there.
        var (sizeBefore, pointBefore) = (Size, WorldAt(_zoomPos));
        Camera.OrthographicSize = Maths.Lerp(Size, TargetZoom, Clock.Delta * ZoomSpeed);
        if (Size < sizeBefore || !OnlyRecenterWhenZoomingIn)
            Shift(pointBefore - WorldAt(_zoomPos));
    }

    private Vector2 WorldAt(Vector2 screenPoint) => Camera.ScreenToWorldPoint(screenPoint).XY();

    private void Shift(Vector2 by) => Camera.Owner.Position += by.WithZ(0);
}
