namespace Farhold.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, hung between anchors in its parent's rectangle. A new one fills its parent.
/// </summary>
public sealed class UiRect : Component, IPlacement
{
    private static readonly Vector2 Undriven = new(float.NaN);

    private UiRect? _parent;
    private Vector2 _anchorMin;
    private Vector2 _anchorMax = Vector2.One;
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeOffset;
    private Vector2 _drivenSize = Undriven;
    private Box? _screenFit;
    private Vector2 _size;
    private Vector2 _localPosition;

    public event Action? Resized;

    /// <summary>Where the bottom left corner hangs, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that lies on the object's position, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeOffset
    {
        get => _sizeOffset;
        set => Change(ref _sizeOffset, value);
    }

    /// <summary>The offset of the pivot from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Refresh();
        }
    }

    /// <summary>The present size. Setting it fixes the size, so that it no longer follows the parent or the content.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => _size.X;
        set => Fix(Axis.X, value);
    }

    public float Height
    {
        get => _size.Y;
        set => Fix(Axis.Y, value);
    }

    /// <summary>The rectangle around the object's own origin.</summary>
    public Box Bounds { get; private set; }

    public Box ScreenBounds =>
        Bounds.Transformed(Owner.LocalToWorld * (UiCanvas.Above(Owner)?.WorldToScreen ?? Matrix3x2.Identity));

    /// <summary>Where the player sees the centre, through any lens.</summary>
    public Vector2 ScreenCentre => UiCanvas.Above(Owner)?.ToScreen(WorldCentre) ?? WorldCentre;

    Vector2 IPlacement.LocalPosition
    {
        get => _localPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>What the object asked for along the axis that was measured last.</summary>
    internal SizeWish Wish { get; set; }

    internal bool AwaitsLayout { get; set; }

    private Vector2 WorldCentre => Vector2.Transform(Bounds.Centre, Owner.LocalToWorld);
    private Box ParentBounds => _parent?.Bounds ?? default;
    private Vector2 AnchorPoint =>
        ParentBounds.Min + ParentBounds.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>Fills the parent but for a margin.</summary>
    public UiRect Stretch(Insets margin = default) =>
        SetEdges(
            Vector2.Zero,
            Vector2.One,
            new Vector2(margin.Left, margin.Bottom),
            -new Vector2(margin.Right, margin.Top)
        );

    /// <summary>Hangs the rectangle from one point of its parent, by the same point of its own.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        _pivot = anchor;
        return SetEdges(anchor, anchor, position - size * anchor, position + size * (Vector2.One - anchor));
    }

    /// <summary>Puts the bottom left and top right corners at offsets from their anchors.</summary>
    public UiRect SetEdges(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        (_anchorMin, _anchorMax, _sizeOffset) = (anchorMin, anchorMax, offsetMax - offsetMin);
        _anchoredPosition = offsetMin + _sizeOffset * _pivot;
        Reshape();
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 point) =>
        Owner.WorldToLocalPoint((UiCanvas.Above(Owner)?.FromScreen(point) ?? point).WithZ(0)).XY();

    /// <summary>Has the groups that this rectangle takes part in laid out before the next picture.</summary>
    public void MarkLayoutDirty()
    {
        if (HasOwner && Owner.ActiveInHierarchy)
            App.Ui.Layout.Mark(this);
    }

    /// <summary>Lays out now what would otherwise wait for the end of the frame.</summary>
    public void RebuildLayoutNow()
    {
        MarkLayoutDirty();
        App.Ui.Layout.Run();
    }

    internal float? FixedSize(int axis) =>
        _anchorMin[axis] == _anchorMax[axis] && _sizeOffset[axis] > 0 ? _sizeOffset[axis] : null;

    /// <summary>Imposes a size without forgetting the one that was asked for.</summary>
    internal void Drive(int axis, float size)
    {
        _drivenSize[axis] = Math.Max(0, size);
        Refresh();
    }

    /// <summary>Moves the left or bottom edge to a coordinate of the parent.</summary>
    internal void MoveEdge(int axis, float edge) =>
        AnchoredPosition = _anchoredPosition.WithElement(axis, edge + _size[axis] * _pivot[axis] - AnchorPoint[axis]);

    /// <summary>Covers the screen at a scale, whatever the anchors say; null gives them their say again.</summary>
    internal void FitTo(Box? screen)
    {
        _screenFit = screen;
        if (Refresh())
            MarkLayoutDirty();
    }

    protected override void OnAttached()
    {
        if (Owner.Get<UiRect>() is not null)
            throw new InvalidOperationException($"{Owner.Path} has a rectangle already: change that one.");

        _anchoredPosition += Owner.LocalPosition.XY();
        OnParentChanged();
        foreach (var child in Owner.Children)
            child.Get<UiRect>()?.HangFrom(this);
    }

    protected override void OnEnable()
    {
        // A plain object between two rectangles gets one too, so that anchors reach through it.
        if (_parent is null && Owner.Parent?.GetInParents<UiRect>() is not null)
            Owner.Parent.Rect();
        MarkLayoutDirty();
    }

    protected override void OnParentChanged()
    {
        _drivenSize = Undriven;
        HangFrom(Owner.Parent?.Get<UiRect>());
    }

    private void HangFrom(UiRect? parent)
    {
        _parent = parent;
        Refresh();
        MarkLayoutDirty();
    }

    private void Fix(int axis, float size)
    {
        if (_anchorMin[axis] == _anchorMax[axis] && _sizeOffset[axis] == size && _size[axis] == size)
            return;

        _anchorMin[axis] = _anchorMax[axis] = float.Lerp(_anchorMin[axis], _anchorMax[axis], _pivot[axis]);
        _sizeOffset[axis] = size;
        _drivenSize[axis] = float.NaN;
        Reshape();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Reshape();
    }

    private void Reshape()
    {
        Refresh();
        MarkLayoutDirty();
    }

    /// <summary>Works out the position and size anew, and tells whether the rectangle changed shape.</summary>
    private bool Refresh()
    {
        var anchored = Vector2.Max(Vector2.Zero, ParentBounds.Size * (_anchorMax - _anchorMin) + _sizeOffset);
        var size = Vector2.ConditionalSelect(Vector2.IsNaN(_drivenSize), anchored, _drivenSize);
        var position = AnchorPoint + _anchoredPosition;
        if (_screenFit is { } screen)
            (size, position) = (screen.Size / Owner.LocalScale.XY(), screen.Min + screen.Size * _pivot);

        var bounds = new Box(-size * _pivot, size - size * _pivot);
        var (hasMoved, isReshaped) = (position != _localPosition, bounds != Bounds);
        (_localPosition, _size, Bounds) = (position, size, bounds);
        if (HasOwner && (hasMoved || isReshaped))
            Owner.NotifyMoved();
        if (HasOwner && isReshaped)
        {
            RefreshChildren();
            Resized?.Invoke();
        }
        return isReshaped;
    }

    private void RefreshChildren()
    {
        for (var index = 0; index < Owner.Children.Count; index++)
        {
            // The members of a group are laid out with it; the others have to ask.
            if (
                Owner.Children[index].Get<UiRect>() is { } child
                && child.Refresh()
                && LayoutSystem.GroupOf(child) is null
            )
                child.MarkLayoutDirty();
        }
    }
}
