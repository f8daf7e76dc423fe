using Farhold.Engine.Input;

namespace Farhold.Engine.Ui;

/// <summary>A window on a larger child, which the player drags, flings or moves with the wheel.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 110;

    // Per second.
    private const float Friction = 2.4f;
    private const float FrictionPastEnd = 30;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;

    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;

    /// <summary>How much of the pointer's movement the content follows just past its end.</summary>
    private const float Stretchiness = 0.5f;

    private Vector2 _speed;
    private Vector2 _lastOffset;
    private (Vector2 Pointer, Vector2 Offset) _grip;
    private int _pointerId;
    private bool _isCoasting;
    private ScrollView? _handedTo;

    /// <summary>The child that moves. It is pinned to the top left, and sized by the group on it if there is one.</summary>
    public UiRect? Content
    {
        get;
        set
        {
            field?.Resized -= KeepInRange;
            field = value;
            field?.Resized += KeepInRange;
            if (IsLive)
                PinContent();
        }
    }

    public bool Vertical { get; init; } = true;
    public bool Horizontal { get; init; }
    public bool IsDragged { get; private set; }
    public bool IsMoving => IsDragged || _isCoasting;

    /// <summary>0 shows the bottom of the content and 1 its top; content that fits counts as at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 0;
        set => JumpTo(Axis.Y, 1 - value);
    }

    /// <summary>How far the content can move, in units.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, (Content?.Size ?? default) - Rect.Size) * Freedom;

    internal override bool CatchesPointer => true;

    private static Vector2 Backwards => new(-1, 1);
    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much of the content lies to the left of the window and above it.</summary>
    private Vector2 Offset
    {
        get => (Content?.AnchoredPosition ?? default) * Backwards * Freedom;
        set => Content?.AnchoredPosition += (value - Offset) * Backwards * Freedom;
    }

    /// <summary>Scrolls just far enough to show something inside the content.</summary>
    public void Reveal(UiRect item)
    {
        App.Ui.Layout.Run();
        if (!Matrix3x2.Invert(Owner.LocalToWorld, out var toLocal))
            return;

        var bounds = item.Bounds.Transformed(item.Owner.LocalToWorld * toLocal);
        var shift =
            Vector2.Max(Rect.Bounds.Min - bounds.Min, Vector2.Zero)
            + Vector2.Min(Rect.Bounds.Max - bounds.Max, Vector2.Zero);
        RestAt(Offset + shift * Backwards);
    }

    public void OnPotentialDrag(PointerEvent pointer) => _speed = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A drag across this view's direction is meant for the view around it.
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isOurs = travel.X > travel.Y ? Horizontal : Vertical;
        _handedTo = isOurs ? null : Owner.Parent?.GetInParents<ScrollView>();
        _handedTo?.OnBeginDrag(pointer);
        (IsDragged, _pointerId) = (IsLive, pointer.PointerId);
        _grip = (Rect.ScreenToLocal(pointer.Position - pointer.Delta), _lastOffset = Offset);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _handedTo?.OnDrag(pointer);
        if (!IsDragged || _handedTo is not null)
            return;

        var wanted = _grip.Offset + (Rect.ScreenToLocal(pointer.Position) - _grip.Pointer) * Backwards;
        var excess = (wanted - InRange(wanted)) * Stretchiness;
        Offset = InRange(wanted) + excess / (Vector2.One + Vector2.Abs(excess) / Vector2.Max(Rect.Size, Vector2.One));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _handedTo?.OnEndDrag(pointer);
        LetGo();
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (!Vertical && pointer.Scroll.X == 0 && Owner.Parent?.GetInParents<ScrollView>() is { Range.Y: > 0 } outer)
            outer.OnScroll(pointer);
        else if (!IsDragged)
            RestAt(
                Offset
                    + new Vector2(pointer.Scroll.X - (Vertical ? 0 : pointer.Scroll.Y), -pointer.Scroll.Y)
                        * UnitsPerNotch
            );
    }

    protected override void OnWake()
    {
        Owner.GetOrAdd<Clip>();
        Rect.Resized += KeepInRange;
        PinContent();
    }

    protected override void OnDisable()
    {
        IsDragged = false;
        RestAt(Offset);
    }

    protected override void OnLateUpdate()
    {
        // A row that passed the drag on may have been destroyed before it could pass on the end.
        if (IsDragged && !App.Input.IsPointerDown(_pointerId))
            LetGo();

        var seconds = Clock.UnscaledDelta;
        if (IsDragged && seconds > 0)
        {
            _speed = Maths.Lerp(_speed, (Offset - _lastOffset) / seconds, seconds * SpeedSmoothing);
            _lastOffset = Offset;
        }
        else if (_isCoasting && !IsDragged)
        {
            Coast(seconds);
        }
    }

    private void LetGo() => (_isCoasting, IsDragged, _handedTo) = (IsDragged, false, null);

    private void Coast(float seconds)
    {
        var offset = Offset + _speed * seconds;
        var excess = offset - InRange(offset);
        _speed *= MathF.Exp(-seconds * (excess == Vector2.Zero ? Friction : FrictionPastEnd));
        Offset = InRange(offset) + excess * MathF.Exp(-seconds * SpringRate);
        if (_speed.Length() < RestingSpeed && excess.Length() < RestingDistance)
            RestAt(Offset);
    }

    private Vector2 InRange(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void RestAt(Vector2 offset) => (Offset, _speed, _isCoasting) = (InRange(offset), Vector2.Zero, false);

    private void JumpTo(int axis, float share)
    {
        App.Ui.Layout.Run();
        RestAt(Offset.WithElement(axis, Range[axis] * share));
    }

    private void KeepInRange()
    {
        if (IsLive && !IsMoving)
            RestAt(Offset);
    }

    private void PinContent()
    {
        if (Content is not { } content)
            return;

        var topLeft = Vector2.UnitY;
        var free = Vector2.Equals(Freedom, Vector2.One);
        var fits = (
            Width: Horizontal && content.FixedSize(Axis.X) is null,
            Height: Vertical && content.FixedSize(Axis.Y) is null
        );
        content.AnchorMin = Vector2.ConditionalSelect(free, topLeft, content.AnchorMin);
        content.AnchorMax = Vector2.ConditionalSelect(free, topLeft, content.AnchorMax);
        content.Pivot = Vector2.ConditionalSelect(free, topLeft, content.Pivot);
        Offset = Vector2.Zero;
        if (content.Owner.Get<ContentFitter>() is null && (fits.Width || fits.Height))
            content.Owner.Add(new ContentFitter { FitsWidth = fits.Width, FitsHeight = fits.Height });
    }
}
