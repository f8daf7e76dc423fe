namespace Farhold.DevTools.Map.Prototype;

/// <summary>Something that stands on the prototype map and can follow the camera's zoom.</summary>
public abstract class MarkerView : Component
{
    private Camera? _camera;

    /// <summary>From the camera's orthographic size to the marker's scale.</summary>
    public required Curve ScaleCurve { get; init; }

    public UnitMoverTimeline Timeline { get; } = new();

    protected SceneObject? ChunkQuad { get; set; }
    protected Vector2 GridSize { get; set; }
    protected float ScaleAtZoom => ScaleCurve.Evaluate(_camera?.OrthographicSize ?? 0);

    public Vector3 GridToWorld(GridPoint cell) =>
        (ChunkQuad ?? throw new InvalidOperationException("The marker has not been given its map.")).GridToWorld(
            cell,
            GridSize
        );

    protected override void OnStart() => _camera = Camera.Main;
}
