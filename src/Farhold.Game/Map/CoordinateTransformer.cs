using Farhold.Game.Map.Viewing;

namespace Farhold.Game.Map;

/// <summary>Converts between the server's grid positions, the map's world and the screen.</summary>
/// <param name="reference">The object whose unit square, centred on it, the whole grid covers.</param>
public sealed class CoordinateTransformer(MapCameraController cameraController, SceneObject reference)
{
    public const int GridSize = 512;

    private static readonly Vector2 Half = new(0.5f);

    public Vector2 GetWorldFromGrid(Vector2 gridPos) =>
        reference.LocalToWorldPoint((gridPos / GridSize - Half).WithZ(0)).XY();

    public Vector2 GetWorldFromGrid(Vec2Dto gridPos) => GetWorldFromGrid(new Vector2(gridPos.X, gridPos.Y));

    public Vector2 GetGridFromWorld(Vector2 worldPos) =>
        (reference.WorldToLocalPoint(worldPos.WithZ(0)).XY() + Half) * GridSize;

    public Vector2 GetWorldFromScreen(Vector2 screenPos) => cameraController.ScreenToWorldPoint(screenPos).XY();

    public Vector2 GetGridFromScreen(Vector2 screenPos) => GetGridFromWorld(GetWorldFromScreen(screenPos));
}
