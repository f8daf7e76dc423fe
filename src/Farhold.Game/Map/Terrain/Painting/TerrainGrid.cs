using Farhold.Grid;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>The grid map as painters see it: rows count down the picture, and outside is sea.</summary>
internal sealed record TerrainGrid(Chunk Map)
{
    public Landform this[int x, int y] => Cell(x, y)?.Landform ?? Landform.Water;

    public Climate ClimateAt(int x, int y) => Climate.Of(Cell(x, y)?.Biome ?? Biome.Meadow);

    public bool IsWet(int x, int y) => this[x, y] is Landform.Water or Landform.Bridge;

    public bool IsRoad(int x, int y) => this[x, y] is Landform.Road or Landform.Bridge;

    /// <summary>The cells under a pixel rectangle, and a margin of cells around them.</summary>
    public static SKRectI CellsUnder(SKRectI pixels, float scale, int margin)
    {
        var cells = SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(pixels);
        return SKRectI.Inflate(SKRectI.Ceiling(cells, outwards: true), margin, margin);
    }

    public static IEnumerable<(int X, int Y)> Each(SKRectI cells)
    {
        for (var y = cells.Top; y < cells.Bottom; y++)
        for (var x = cells.Left; x < cells.Right; x++)
            yield return (x, y);
    }

    private Cell? Cell(int x, int y) => Map.Get(x, Map.Height - 1 - y);
}
