namespace Farhold.DevTools.Map;

/// <summary>Between the world and the grid that a quad of one unit shows.</summary>
public static class GridQuad
{
    public static Vector2 Size(this Chunk chunk) => new(chunk.Width, chunk.Height);

    public static Vector2 WorldToGrid(this SceneObject quad, Vector3 world, Vector2 gridSize) =>
        (quad.WorldToLocalPoint(world).XY() + new Vector2(0.5f)) * gridSize;

    /// <summary>The middle of a cell, on a quad whose cells are one world unit wide.</summary>
    public static Vector3 GridToWorld(this SceneObject quad, GridPoint cell, Vector2 gridSize) =>
        quad.LocalToWorldPoint((new Vector2(cell.X, cell.Y) / gridSize - new Vector2(0.5f)).WithZ(0))
        + new Vector3(0.5f, 0.5f, 0);

    /// <summary>The cell under a screen point, as the main camera sees it.</summary>
    public static GridPoint CellAt(this SceneObject quad, Vector2 screenPoint, Vector2 gridSize)
    {
        var grid = quad.WorldToGrid(Camera.Main!.ScreenToWorldPoint(screenPoint), gridSize);
        return new GridPoint((int)grid.X, (int)grid.Y);
    }
}
