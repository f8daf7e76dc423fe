namespace Farhold.DevTools.Map.Painting;

/// <summary>Lets the left button paint the chosen area on a copy of the world map, which is never saved.</summary>
public sealed class PainterScene : Component
{
    private const int FirstBrushSize = 15;
    private const int LargestBrushSize = 31;

    private ushort _areaId;

    public required ChunkPainter Painter { get; init; }
    public required GridInput Input { get; init; }
    public required IReadOnlyList<ZoneButton> Areas { get; init; }
    public Chunk Map { get; } = new(WorldMapAsset.ReadBytes());

    public void Choose(int areaId)
    {
        _areaId = (ushort)areaId;
        foreach (var button in Areas)
            button.SetSelected(button.Id == areaId);
    }

    // Only odd sizes are as wide as they say.
    public void ResizeBrush(int step) =>
        Painter.SetBrushSize(Math.Clamp(Painter.BrushSize + 2 * step, 1, LargestBrushSize));

    protected override void OnStart()
    {
        Painter.SetChunk(Map, marking: false);
        Painter.SetBrushSize(FirstBrushSize);
        Choose(1);
        Input.OnDraw += Draw;
    }

    private void Draw(Vector2 position, PointerButton button)
    {
        if (button != PointerButton.Left)
            return;

        var centre = Painter.Marker.GridQuad.CellAt(position, Map.Size());
        Painter.Paint(centre.X, centre.Y, Assign);
    }

    private bool Assign(Cell cell)
    {
        var changes = cell.AreaId != _areaId;
        cell.AreaId = _areaId;
        return changes;
    }
}
