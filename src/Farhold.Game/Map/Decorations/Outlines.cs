/*
 * Reads the outline's present alpha or width from the material and writes back a value nearer the
 * goal, so the material itself holds the progress between frames.
 */
namespace Farhold.Game.Map.Decorations;

/// <summary>Eases the outline of a material towards a goal, one frame at a time.</summary>
public static class Outlines
{
    private const float Speed = 5;
    private const float Tolerance = 0.01f;

    public static void EaseOutlineAlpha(this Material material, float goal, float seconds)
    {
        var colour = material.GetColour(MaterialKeys.OutlineColour);
        material.Set(MaterialKeys.OutlineColour, colour.WithAlpha(Eased(colour.A, goal, seconds)));
    }

    public static void EaseOutlineWidth(this Material material, float goal, float seconds) =>
        material.Set(MaterialKeys.OutlineWidth, Eased(material.GetFloat(MaterialKeys.OutlineWidth), goal, seconds));

    /// <summary>
    /// Covers a share of the remaining distance: 0.02 seconds give a tenth, so 0 moves towards 1 as
    /// 0.1, then 0.19. Within the tolerance it stops where it is.
    /// </summary>
    private static float Eased(float value, float goal, float seconds) =>
        MathF.Abs(value - goal) > Tolerance ? Maths.Lerp(value, goal, seconds * Speed) : value;
}
