namespace Farhold.DevTools.Map.Painting;

/// <summary>The outline of the painter's brush.</summary>
public enum BrushShape
{
    Box,
    Circle,
}
