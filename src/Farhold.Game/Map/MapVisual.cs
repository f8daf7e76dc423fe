using Farhold.Game.Map.Terrain;
using Farhold.Grid;

namespace Farhold.Game.Map;

/// <summary>The map's picture. A cell is one world unit, and the middle of the grid lies on the origin.</summary>
public sealed class MapVisual : Component
{
    public required SceneObject CoordinateReference { get; init; }
    public required TerrainRenderer Terrain { get; init; }

    /// <summary>Where the middle of a cell lies on the picture, for templates that place things by hand.</summary>
    public static Vector2 PlaceOf(GridPoint cell) =>
        new Vector2(cell.X, cell.Y) + new Vector2(0.5f - CoordinateTransformer.GridSize / 2);
}
