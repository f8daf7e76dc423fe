using Farhold.Game.Map.Terrain.Painting;

namespace Farhold.Game.Map.Terrain;

/// <summary>
/// The terrain tiles of the whole process, of which those shown least recently make room. Dropped images are left to
/// the collector, since another thread may be drawing them.
/// </summary>
internal static class TileCache
{
    private const int MostTiles = 320;
    private const int MostPainters = 6;
    private const int TileBytes = 4 * TerrainLayer.TileSize * TerrainLayer.TileSize;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<TileKey, Tile> Tiles = [];
    private static readonly OrderedDictionary<(TerrainGrid, float Scale), TerrainPainter> Painters = [];
    private static long _uses;

    public static SKImage? Find(TileKey key)
    {
        lock (Gate)
        {
            var tile = Tiles.GetValueOrDefault(key);
            tile?.LastUse = ++_uses;
            return tile?.Image;
        }
    }

    /// <summary>Paints a tile on the calling thread, and keeps it.</summary>
    public static void Bake(TileKey key)
    {
        const int Size = TerrainLayer.TileSize;
        var pixels = SKRectI.Create(key.Column * Size, key.Row * Size, Size, Size);
        var tile = new Tile(PainterOf(key.Layer).Paint(pixels, key.Layer.Fog));
        lock (Gate)
        {
            if (Tiles.Count >= MostTiles)
                Tiles.Remove(Tiles.MinBy(entry => entry.Value.LastUse).Key);
            tile.LastUse = ++_uses;
            Tiles[key] = tile;
        }
    }

    private static TerrainPainter PainterOf(TerrainLayer layer)
    {
        lock (Gate)
        {
            if (!Painters.Remove((layer.Grid, layer.Scale), out var painter) && Painters.Count >= MostPainters)
                Painters.RemoveAt(0);
            return Painters[(layer.Grid, layer.Scale)] = painter ?? new TerrainPainter(layer.Grid, layer.Scale);
        }
    }

    /// <summary>Tells the collector what an image weighs, so that dropped ones do not pile up unnoticed.</summary>
    private sealed class Tile
    {
        public Tile(SKImage image)
        {
            Image = image;
            GC.AddMemoryPressure(TileBytes);
        }

        ~Tile() => GC.RemoveMemoryPressure(TileBytes);

        public SKImage Image { get; }
        public long LastUse { get; set; }
    }
}
