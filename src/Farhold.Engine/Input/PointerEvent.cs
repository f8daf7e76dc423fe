namespace Farhold.Engine.Input;

/// <summary>Something a pointer did, in screen pixels. Each event is a new object, so a handler may keep it.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    public PointerButton Button { get; init; }

    /// <summary>Where the pointer is. A handler may correct it for those that come after.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the pointer's previous event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The turn of the wheel in notches; y is positive away from the player.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hovered { get; init; }

    public bool IsDragging { get; init; }
}
