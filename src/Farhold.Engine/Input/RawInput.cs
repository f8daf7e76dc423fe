/*
 * Carries host input from InputQueue, which wraps each call in one of these records, to
 * InputSystem, which takes them out in arrival order during its frame step and switches on their
 * type.
 */
namespace Farhold.Engine.Input;

/// <summary>One report from a host.</summary>
internal abstract record RawInput
{
    public sealed record Down(Vector2 Position, int Id, PointerButton Button) : RawInput;

    public sealed record Move(Vector2 Position, int Id) : RawInput;

    public sealed record Up(Vector2 Position, int Id, PointerButton Button) : RawInput;

    public sealed record Wheel(Vector2 Position, Vector2 Notches) : RawInput;

    public sealed record KeyDown(Key Key) : RawInput;

    public sealed record KeyUp(Key Key) : RawInput;

    public sealed record Typed(string Text) : RawInput;

    public sealed record FocusLost : RawInput;
}
