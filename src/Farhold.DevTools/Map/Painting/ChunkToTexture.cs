/*
 * Turns a chunk into pixels, with the id function choosing a key for each cell and the table
 * giving its colour. RepaintAll paints the whole map, while MarkAsDirty collects cells that the
 * next RepaintDirty paints and forgets. Both end in Repaint, which also replaces the texture when
 * the chunk's size differs from it. Call RepaintAll after a change of map, because RepaintDirty
 * touches just the marked cells and those around them.
 */
namespace Farhold.DevTools.Map.Painting;

/// <summary>Keeps a texture with one pixel for each cell of a map, coloured through a table.</summary>
public sealed class ChunkToTexture : Component
{
    /// <summary>Stands out wherever the table lacks an id.</summary>
    public static readonly Colour MissingColor = new(1, 0, 1);

    private static readonly GridPoint[] Neighbours =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, 1),
        new(1, -1),
        new(-1, -1),
    ];

    private readonly List<GridPoint> _dirtyList = [];

    public required QuadRenderer Renderer { get; init; }
    public Texture Texture { get; private set; } = new(0, 0);

    public void MarkAsDirty(int x, int y) => _dirtyList.Add(new GridPoint(x, y));

    public void RepaintAll(
        Chunk chunk,
        IReadOnlyDictionary<int, Colour> colorLookup,
        bool showTerrainOutline,
        Func<Cell?, int> cellToColorIdFunc
    )
    {
        // Counts row by row: on a map 64 wide, index 130 is the cell (2, 2).
        var everyCell = Enumerable
            .Range(0, chunk.Width * chunk.Height)
            .Select(index => new GridPoint(index % chunk.Width, index / chunk.Width));
        Repaint(everyCell, chunk, colorLookup, cellToColorIdFunc);
    }

    /// <summary>Repaints the cells that were marked, and their neighbours.</summary>
    public void RepaintDirty(
        Chunk chunk,
        IReadOnlyDictionary<int, Colour> colorLookup,
        bool showTerrainOutline,
        Func<Cell?, int> cellToColorIdFunc
    )
    {
        // Without marks there is nothing to apply, so an idle frame costs no texture update.
        if (_dirtyList.Count == 0)
            return;

        // This query is lazy and reads the list while Repaint runs, so the list may be cleared
        // only afterwards.
        var around = _dirtyList.SelectMany(point => Neighbours.Select(offset => point + offset));
        Repaint(_dirtyList.Concat(around), chunk, colorLookup, cellToColorIdFunc);
        _dirtyList.Clear();
    }

    private void Repaint(
        IEnumerable<GridPoint> points,
        Chunk chunk,
        IReadOnlyDictionary<int, Colour> colours,
        Func<Cell?, int> idOf
    )
    {
        if ((Texture.Width, Texture.Height) != (chunk.Width, chunk.Height))
        {
            Texture = new Texture(chunk.Width, chunk.Height);
            Renderer.Material?.SetTexture(QuadRenderer.TextureKey, Texture);
        }

        foreach (var point in points)
        {
            // Neighbours of a cell on the rim may lie off the map; a point without a cell is
            // skipped.
            if (chunk.Get(point) is { } cell)
                Texture[point.X, point.Y] = colours.GetValueOrDefault(idOf(cell), MissingColor);
        }
        Texture.Apply();
    }
}
