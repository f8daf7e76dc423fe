/*
 * Counts a timer up while one pointer is down, and at its release chooses between the end of a
 * hold and a click. A drag that begins before the hold delay goes to the enclosing scroll view and
 * turns the timer downward, so no hold builds up meanwhile. Once the delay has passed, drags no
 * longer reach the list. None do before SetDragEnabled has been called with true.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Tells a click on a button from a hold, and lets a drag through to the list around it.</summary>
public sealed class UIDragHandler : Component, IPressHandler, IDragHandler
{
    public const float DefaultHoldDelay = 0.5f;
    private const float CooldownAfterHold = 0.1f;

    private ScrollView? _scrollRectParent;
    private bool _isDragEnabled;
    private float _holdDelay = DefaultHoldDelay;
    private float _holdTimer;
    private bool _isDragging;
    private int? _registerestPointerId;
    private SceneObject? _pressedOn;

    public Action? OnClick { get; set; }
    public Action? BeginHold { get; set; }
    public Action? EndHold { get; set; }
    public bool HoldBehaviourIsActive { get; set; }

    public bool IsHoldActive => IsHolding ? _holdTimer >= _holdDelay : _holdTimer > 0;

    private bool IsHolding => _registerestPointerId is not null;
    private ScrollView? DragTarget => _isDragEnabled && !IsHoldActive ? _scrollRectParent : null;

    public void SetHoldDelay(float seconds) => _holdDelay = seconds;

    public void SetDragEnabled(bool enable)
    {
        _isDragEnabled = enable;
        if (enable)
            _scrollRectParent ??= TransformHelper.GetComponentInParentRecursively<ScrollView>(Owner);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // The first pointer owns the press until its own release; a second finger can't restart
        // the timer.
        if (IsHolding)
            return;

        _holdTimer = 0;
        _registerestPointerId = pointer.PointerId;
        _pressedOn = pointer.Hovered;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId != _registerestPointerId)
            return;

        // With a delay of 0.5, a release after 0.6 seconds is a hold, but still a click if hold
        // behaviour is off.
        var wasHold = _holdTimer >= _holdDelay && HoldBehaviourIsActive;
        var wasClick = !wasHold && !_isDragging && pointer.Hovered == _pressedOn;
        // After a hold the timer runs down from 0.1, which keeps IsHoldActive true and drags
        // blocked for that moment.
        _holdTimer = wasHold ? CooldownAfterHold : 0;
        (_registerestPointerId, _pressedOn) = (null, null);
        if (wasHold)
            EndHold?.Invoke();
        else if (wasClick)
            OnClick?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (DragTarget is not { } scroll)
            return;

        _isDragging = true;
        scroll.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => DragTarget?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (DragTarget is not { } scroll)
            return;

        _isDragging = false;
        scroll.OnEndDrag(pointer);
    }

    protected override void OnUpdate()
    {
        if (!IsHolding || _isDragging)
        {
            _holdTimer -= Clock.Delta;
            return;
        }

        var before = _holdTimer;
        _holdTimer += Clock.Delta;
        // True only in the frame that crosses the delay, so BeginHold runs once per press.
        if (before < _holdDelay && _holdTimer >= _holdDelay)
            BeginHold?.Invoke();
    }
}
