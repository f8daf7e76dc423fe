namespace Farhold.Engine.Input;

/// <summary>Hands a host's input to the interface at the start of each frame, and answers questions about it.</summary>
public sealed class InputSystem
{
    /// <summary>The pointer id of the mouse.</summary>
    public const int Mouse = 0;

    private readonly GameApplication _app;
    private readonly PointerRouter _pointers;
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _pressedKeys = [];

    internal InputSystem(GameApplication app)
    {
        _app = app;
        _pointers = new PointerRouter(app);
        app.AddSystem(FramePhase.Input, Process);
    }

    public InputQueue Queue { get; } = new();

    /// <summary>Set by a host that has a clipboard.</summary>
    public Func<string?>? ReadClipboard { get; set; }

    /// <summary>Where the pointer that was used last is, in screen pixels.</summary>
    public Vector2 PointerPosition => _pointers.Position;

    public bool IsPointerHeld => _pointers.IsHeld;

    /// <summary>Whether a pointer went down in this frame, even if it has already come up again.</summary>
    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    /// <summary>The turn of the wheel in this frame.</summary>
    public Vector2 Scroll { get; private set; }

    public IReadOnlyList<Touch> Touches => _pointers.Touches;

    /// <summary>Whether an input field has the keyboard.</summary>
    public bool IsTyping => Focus is not null;

    internal ITypingTarget? Focus { get; set; }

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>Whether a key went down in this frame. Keys typed into a field do not count.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    internal bool IsPointerDown(int id) => _pointers.IsDown(id);

    private void Process()
    {
        (WasPointerPressed, WasPointerReleased, Scroll) = (false, false, Vector2.Zero);
        _pressedKeys.Clear();
        while (Queue.Take() is { } input)
            Handle(input);
        _pointers.EndFrame();
    }

    private void Handle(RawInput input)
    {
        switch (input)
        {
            case RawInput.Down down:
                WasPointerPressed |= down.Button == PointerButton.Left;
                if (Focus is { } focus && _app.Ui.HitTest(down.Position)?.IsWithin(focus.Owner) != true)
                    _app.Log.Guard(focus.EndEdit);
                _pointers.Down(down.Id, down.Button, down.Position);
                break;
            case RawInput.Move move:
                _pointers.Move(move.Id, move.Position);
                break;
            case RawInput.Up up:
                WasPointerReleased |= up.Button == PointerButton.Left;
                _pointers.Up(up.Id, up.Button, up.Position);
                break;
            case RawInput.Wheel wheel:
                Scroll += wheel.Notches;
                _pointers.Wheel(wheel.Position, wheel.Notches);
                break;
            case RawInput.KeyDown(var key):
                if (_heldKeys.Add(key) && !IsTyping)
                    _pressedKeys.Add(key);
                _app.Log.Guard(() => Focus?.Press(key));
                break;
            case RawInput.KeyUp(var key):
                _heldKeys.Remove(key);
                break;
            case RawInput.Typed(var text):
                _app.Log.Guard(() => Focus?.Type(text));
                break;
            case RawInput.FocusLost:
                _heldKeys.Clear();
                _pointers.LetGo();
                break;
        }
    }
}
