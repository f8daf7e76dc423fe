namespace Farhold.Engine.Input;

/// <summary>A pointer that is down, and how far it moved in this frame. The held mouse is one too.</summary>
public readonly record struct Touch(int PointerId, Vector2 Position, Vector2 Delta);
