namespace Farhold.Engine.Input;

/// <summary>
/// Collects what a host reports, on the main thread, until the next frame handles it. Positions are pixels of the
/// picture, from its bottom left.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<RawInput> _pending = new();

    public void PointerDown(Vector2 position, int id = InputSystem.Mouse, PointerButton button = PointerButton.Left) =>
        _pending.Enqueue(new RawInput.Down(position, id, button));

    public void PointerMove(Vector2 position, int id = InputSystem.Mouse) =>
        _pending.Enqueue(new RawInput.Move(position, id));

    public void PointerUp(Vector2 position, int id = InputSystem.Mouse, PointerButton button = PointerButton.Left) =>
        _pending.Enqueue(new RawInput.Up(position, id, button));

    public void Wheel(Vector2 position, Vector2 notches) => _pending.Enqueue(new RawInput.Wheel(position, notches));

    /// <summary>Reports a key going down, and again for each repeat while it is held.</summary>
    public void KeyDown(Key key) => _pending.Enqueue(new RawInput.KeyDown(key));

    public void KeyUp(Key key) => _pending.Enqueue(new RawInput.KeyUp(key));

    public void Text(string text) => _pending.Enqueue(new RawInput.Typed(text));

    /// <summary>Lets go of every pointer and key, because their releases will go to another window.</summary>
    public void FocusLost() => _pending.Enqueue(new RawInput.FocusLost());

    internal RawInput? Take() => _pending.TryDequeue(out var input) ? input : null;
}
