namespace Farhold.DevTools.Map.Prototype;

/// <summary>The marker of a hero or a creature.</summary>
public abstract class UnitView : MarkerView
{
    public required SpriteRenderer ClassIcon { get; init; }

    /// <summary>Where the unit is headed, in whole world units.</summary>
    public GridPoint Target { get; set; }

    public void Init(Chunk chunk, SceneObject chunkQuad) => (GridSize, ChunkQuad) = (chunk.Size(), chunkQuad);

    protected override void OnUpdate() => Owner.LocalScale = new Vector3(ScaleAtZoom);
}
