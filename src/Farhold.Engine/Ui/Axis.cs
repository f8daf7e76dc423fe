namespace Farhold.Engine.Ui;

/// <summary>Indexes into a vector, so that one piece of layout code serves both directions.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    /// <summary>The padding where content begins: on the left, or at the top.</summary>
    public static float Leading(this Insets padding, int axis) => axis == X ? padding.Left : padding.Top;

    public static float Along(this Insets padding, int axis) => axis == X ? padding.Horizontal : padding.Vertical;
}
