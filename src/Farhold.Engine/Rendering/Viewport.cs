namespace Farhold.Engine.Rendering;

/// <summary>A part of the screen, in fractions of its size from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Full => new(0, 0, 1, 1);
}
