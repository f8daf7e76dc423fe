namespace Farhold.DevTools.Map.Painting;

/// <summary>Shows the brush under the mouse, cell by cell, on a quad of one world unit.</summary>
public sealed class PaintMarker : Component
{
    private const int DefaultTextureSize = 512;
    private const float Depth = -0.1f;

    private int _textureSize = DefaultTextureSize;

    public required Template PartPrefab { get; init; }
    public required SceneObject GridQuad { get; init; }

    public static float StepClamp(float value, float step) => ((int)(step * value) - 0.5f) / step;

    public void SetTextureSize(int size)
    {
        _textureSize = size;
        Owner.LocalScale = new Vector3(1f / size);
    }

    public void SetBrush(int size, BrushShape shape)
    {
        Owner.DestroyChildren();
        foreach (var offset in ChunkPainter.BrushOffsets(shape, size))
            PartPrefab.Instantiate(Owner).PlacedAt(offset.Y, offset.X);
    }

    public Vector2 WorldToGrid(Vector3 position) => GridQuad.WorldToGrid(position, new Vector2(_textureSize));

    // At waking, so that it cannot undo what another component sets at its start.
    protected override void OnWake()
    {
        SetTextureSize(DefaultTextureSize);
        SetBrush(1, BrushShape.Circle);
    }

    protected override void OnUpdate()
    {
        var cell = GridQuad.CellAt(App.Input.PointerPosition, new Vector2(_textureSize));
        Owner.Position = (new Vector2(cell.X + 0.5f, cell.Y + 0.5f) / _textureSize - new Vector2(0.5f)).WithZ(Depth);
    }
}
