using Farhold.Engine.Ui;

namespace Farhold.Engine.Input;

/// <summary>Follows each pointer from press to release, and tells the objects that it concerns.</summary>
internal sealed class PointerRouter(GameApplication app)
{
    /// <summary>How far a press moves before it is a drag, in reference units.</summary>
    private const float DragThreshold = 12;

    private readonly List<Press> _presses = [];
    private SceneObject? _hovered;

    public Vector2 Position { get; private set; }
    public List<Touch> Touches { get; } = [];

    /// <summary>True already while the handlers of the press run, when it is not among the touches yet.</summary>
    public bool IsHeld => _presses.Exists(static press => press.Button == PointerButton.Left);

    public bool IsDown(int id) => PressOf(id) is not null;

    public void Down(int id, PointerButton button, Vector2 position)
    {
        Move(id, position);
        if (PressOf(id) is not null)
            return;

        var hit = ObjectAt(position);
        var press = new Press(id, button, position)
        {
            Target = Handling<IPressHandler>(hit),
            Clickable = Handling<IClickHandler>(hit),
            Draggable = Handling<IDragHandler>(hit),
            PressedArea = hit?.Get<UiRect>()?.ScreenBounds,
        };
        _presses.Add(press);
        var pointer = press.Describe(hit);
        Tell<IPressHandler>(press.Target, handler => handler.OnPointerDown(pointer));
        Tell<IDragHandler>(press.Draggable, handler => handler.OnPotentialDrag(pointer));
    }

    public void Move(int id, Vector2 position)
    {
        Position = position;
        var hit = ObjectAt(position);
        if (PressOf(id) is { } press)
            Drag(press, position, hit);
        else if (id == InputSystem.Mouse)
            Hover(hit);
    }

    public void Up(int id, PointerButton button, Vector2 position)
    {
        Move(id, position);
        if (PressOf(id) is { } press && press.Button == button)
        {
            Release(press, ObjectAt(position));
            Move(id, position);
        }
    }

    public void Wheel(Vector2 position, Vector2 notches)
    {
        Position = position;
        var pointer = new PointerEvent
        {
            Position = position,
            Scroll = notches,
            Hovered = ObjectAt(position),
        };
        Tell<IScrollHandler>(Handling<IScrollHandler>(pointer.Hovered), handler => handler.OnScroll(pointer));
    }

    /// <summary>Ends every press as if over nothing, so that holds end and nothing is clicked.</summary>
    public void LetGo()
    {
        while (_presses is [.., var last])
            Release(last, null);
        Hover(null);
    }

    public void EndFrame()
    {
        Touches.Clear();
        foreach (var press in _presses)
        {
            if (press.Button == PointerButton.Left)
                Touches.Add(new Touch(press.Id, press.Position, press.Position - press.PositionLastFrame));
            press.PositionLastFrame = press.Position;
        }
    }

    /// <summary>The first object, from this one up, that has a working handler of a kind.</summary>
    private static SceneObject? Handling<T>(SceneObject? node)
    {
        while (node is not null && !node.Components.Any(component => component is T && component.Enabled))
            node = node.Parent;
        return node;
    }

    /// <summary>The interface comes first; only what it lets through reaches the colliders of the world.</summary>
    private SceneObject? ObjectAt(Vector2 position) => app.Ui.HitTest(position) ?? Camera.PickAny(app, position);

    private Press? PressOf(int id) => _presses.Find(press => press.Id == id);

    private void Drag(Press press, Vector2 position, SceneObject? hit)
    {
        var delta = position - press.Position;
        press.Position = position;
        var begins = !press.IsDragging && Vector2.Distance(position, press.Start) >= DragThreshold * app.Screen.Scale;
        if (press.Draggable is null || delta == Vector2.Zero || !(begins || press.IsDragging))
            return;

        press.IsDragging = true;
        var pointer = press.Describe(hit, delta);
        if (begins)
            Tell<IDragHandler>(press.Draggable, handler => handler.OnBeginDrag(pointer));
        Tell<IDragHandler>(press.Draggable, handler => handler.OnDrag(pointer));
    }

    private void Release(Press press, SceneObject? hit)
    {
        _presses.Remove(press);
        var pointer = press.Describe(hit);
        var isClick =
            (Handling<IClickHandler>(hit) == press.Clickable || HasSlidAway(press, hit))
            && (!press.IsDragging || press.Draggable == press.Clickable);
        Tell<IPressHandler>(press.Target, handler => handler.OnPointerUp(pointer));
        if (isClick)
            Tell<IClickHandler>(press.Clickable, handler => handler.OnClick(pointer));
        if (press.IsDragging)
            Tell<IDragHandler>(press.Draggable, handler => handler.OnEndDrag(pointer));
    }

    /// <summary>
    /// Whether what was pressed has moved on from under a pointer that stayed where it had been, as a marker on a
    /// panning map does. The pointer must come up within the area that it went down on, over what lay behind it; a
    /// thing that covers the spot meanwhile, or a target that is gone, takes no click.
    /// </summary>
    private static bool HasSlidAway(Press press, SceneObject? hit) =>
        press is { IsDragging: false, Clickable.ActiveInHierarchy: true, PressedArea: { } area }
        && hit is not null
        && press.Clickable.IsWithin(hit)
        && area.Contains(press.Position);

    private void Hover(SceneObject? hit)
    {
        var hovered = Handling<IHoverHandler>(hit);
        if (hovered == _hovered)
            return;

        Tell<IHoverHandler>(_hovered, handler => handler.OnPointerExit());
        _hovered = hovered;
        Tell<IHoverHandler>(_hovered, handler => handler.OnPointerEnter());
    }

    // An object that was deactivated during the press still hears of its end, or a hold would never be let go.
    private void Tell<T>(SceneObject? node, Action<T> message)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component is { Enabled: true, IsDestroyed: false })
                app.Log.Guard(() => message(handler));
        }
    }

    private sealed class Press(int id, PointerButton button, Vector2 start)
    {
        public int Id { get; } = id;
        public PointerButton Button { get; } = button;
        public Vector2 Start { get; } = start;
        public Vector2 Position { get; set; } = start;
        public Vector2 PositionLastFrame { get; set; } = start;
        public bool IsDragging { get; set; }
        public SceneObject? Target { get; init; }
        public SceneObject? Clickable { get; init; }
        public SceneObject? Draggable { get; init; }

        /// <summary>Where on the screen the object that the press went down on lay at that moment.</summary>
        public Box? PressedArea { get; init; }

        public PointerEvent Describe(SceneObject? hovered, Vector2 delta = default) =>
            new()
            {
                PointerId = Id,
                Button = Button,
                Position = Position,
                PressPosition = Start,
                Delta = delta,
                Hovered = hovered,
                IsDragging = IsDragging,
            };
    }
}
