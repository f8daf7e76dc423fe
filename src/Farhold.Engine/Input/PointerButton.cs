namespace Farhold.Engine.Input;

/// <summary>The button behind a press. A finger counts as the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
