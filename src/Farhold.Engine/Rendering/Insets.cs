/*
 * Holds four edge distances, with shorthands for equal ones, and sums them per axis.
 */
namespace Farhold.Engine.Rendering;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>
    /// What both sides together take from a width: Insets(3, 5) gives 6.
    /// </summary>
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all);
}
