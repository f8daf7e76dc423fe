namespace Farhold.DevTools.Map.Painting;

/// <summary>Changes the cells under a brush, and keeps the map's texture up to date. B switches the brush's shape.</summary>
public sealed class ChunkPainter : Component
{
    private Chunk _chunk = new(0, 0);

    public required ChunkToTexture Texture { get; init; }
    public required PaintMarker Marker { get; init; }
    public Func<Cell?, int> CellToColorIdFunc { get; set; } = cell => cell?.AreaId ?? 0;
    public Func<Cell?, int> CellToColorIdFuncByObjectiveId { get; set; } = cell => cell?.ObjectiveId ?? 0;
    public IReadOnlyDictionary<int, Colour> ColorLookup { get; set; } = new Dictionary<int, Colour>();
    public BrushShape BrushShape { get; set; } = BrushShape.Circle;
    public int BrushSize { get; private set; } = 1;

    /// <summary>Handed on to the texture, where it changes no colour yet.</summary>
    public bool ShowTerrainOutline { get; set; } = true;

    public static bool IsFilteredOutByBrushShape(BrushShape shape, int size, int x, int y) =>
        shape == BrushShape.Circle && new Vector2(x, y).Length() > size * 0.5f;

    /// <summary>The cells of a brush around the origin, row by row.</summary>
    public static IEnumerable<GridPoint> BrushOffsets(BrushShape shape, int size) =>
        from y in Enumerable.Range(-(size / 2), size / 2 * 2 + 1)
        from x in Enumerable.Range(-(size / 2), size / 2 * 2 + 1)
        where !IsFilteredOutByBrushShape(shape, size, x, y)
        select new GridPoint(x, y);

    public bool IsFilteredOutByBrushShape(int x, int y) => IsFilteredOutByBrushShape(BrushShape, BrushSize, x, y);

    /// <param name="marking">Colours the map by objective, where otherwise it is by area.</param>
    public void SetChunk(Chunk chunk, bool marking)
    {
        Marker.SetTextureSize(chunk.Width);
        _chunk = chunk;
        Texture.RepaintAll(
            chunk,
            ColorLookup,
            ShowTerrainOutline,
            marking ? CellToColorIdFuncByObjectiveId : CellToColorIdFunc
        );
    }

    public void SetBrushSize(int size)
    {
        Marker.SetBrush(size, BrushShape);
        BrushSize = size;
    }

    /// <param name="onCell">Tells whether it changed the cell.</param>
    public void Paint(int x, int y, Func<Cell, bool> onCell)
    {
        foreach (var point in UnderBrush(x, y).Where(point => onCell(_chunk.Get(point)!)))
            Texture.MarkAsDirty(point.X, point.Y);
    }

    /// <summary>The first cell under the brush that lies on the map.</summary>
    public Cell? Mark(int x, int y) => UnderBrush(x, y).Select(_chunk.Get).FirstOrDefault();

    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.B))
        {
            BrushShape = BrushShape == BrushShape.Box ? BrushShape.Circle : BrushShape.Box;
            SetBrushSize(BrushSize);
        }
        Texture.RepaintDirty(_chunk, ColorLookup, ShowTerrainOutline, CellToColorIdFunc);
    }

    private IEnumerable<GridPoint> UnderBrush(int x, int y) =>
        BrushOffsets(BrushShape, BrushSize)
            .Select(offset => new GridPoint(x, y) + offset)
            .Where(point => _chunk.IsInside(point.X, point.Y));
}
