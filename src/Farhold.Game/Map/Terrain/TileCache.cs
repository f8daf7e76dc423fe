using Farhold.Game.Map.Terrain.Painting;

namespace Farhold.Game.Map.Terrain;

/// <summary>The terrain tiles of the whole process, of which those shown least recently make room.</summary>
internal static class TileCache
{
    private const int MostPainters = 3;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<TileKey, Tile> Tiles = [];
    private static readonly OrderedDictionary<(TerrainGrid, float Scale), TerrainPainter> Painters = [];
    private static int _mostTiles = 1;
    private static long _uses;

    /// <summary>From now on, at least so many tiles are kept.</summary>
    public static void Reserve(int tiles)
    {
        lock (Gate)
            _mostTiles = Math.Max(_mostTiles, tiles);
    }

    /// <summary>Asking counts as a use.</summary>
    public static bool Has(TileKey key) => Find(key) is not null;

    public static bool TryDraw(
        TileKey key,
        SKCanvas canvas,
        SKRect bounds,
        SKSamplingOptions sampling,
        SKPaint? paint
    ) => Find(key)?.TryDraw(canvas, bounds, sampling, paint) ?? false;

    /// <summary>Paints a tile on the calling thread, and keeps it.</summary>
    public static void Bake(TileKey key)
    {
        const int Size = TerrainLayer.TileSize;
        var pixels = SKRectI.Create(key.Column * Size, key.Row * Size, Size, Size);
        var tile = new Tile(PainterOf(key.Layer).Paint(pixels, key.Layer.Fog));
        lock (Gate)
        {
            Drop(
                Tiles.Count < _mostTiles || Tiles.ContainsKey(key) ? key : Tiles.MinBy(entry => entry.Value.LastUse).Key
            );
            tile.LastUse = ++_uses;
            Tiles[key] = tile;
        }
    }

    private static Tile? Find(TileKey key)
    {
        lock (Gate)
        {
            var tile = Tiles.GetValueOrDefault(key);
            tile?.LastUse = ++_uses;
            return tile;
        }
    }

    private static void Drop(TileKey key)
    {
        if (Tiles.Remove(key, out var tile))
            tile.Dispose();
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

    /// <summary>Frees its pixels the moment it is dropped, though never while another thread draws them.</summary>
    private sealed class Tile(SKImage image) : IDisposable
    {
        private readonly Lock _gate = new();
        private bool _isDropped;

        public long LastUse { get; set; }

        public bool TryDraw(SKCanvas canvas, SKRect bounds, SKSamplingOptions sampling, SKPaint? paint)
        {
            lock (_gate)
            {
                if (!_isDropped)
                    canvas.DrawImage(image, bounds, sampling, paint);
                return !_isDropped;
            }
        }

        public void Dispose()
        {
            lock (_gate)
            {
                _isDropped = true;
                image.Dispose();
            }
        }
    }
}
