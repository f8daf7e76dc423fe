using Farhold.Game.Map.Terrain.Painting;

namespace Farhold.Game.Map.Terrain;

/// <summary>Painted terrain tiles, of which those wanted least recently make room.</summary>
internal sealed class TileCache
{
    private const int MostPainters = 3;

    private readonly Lock _gate = new();
    private readonly Dictionary<TileKey, Tile> _tiles = [];
    private readonly OrderedDictionary<(TerrainGrid, float Scale), TerrainPainter> _painters = [];
    private int _mostTiles = 1;
    private long _uses;

    /// <summary>The cache of the whole process.</summary>
    public static TileCache Shared { get; } = new();

    /// <summary>From now on, at least so many tiles are kept.</summary>
    public void Reserve(int tiles)
    {
        lock (_gate)
            _mostTiles = Math.Max(_mostTiles, tiles);
    }

    /// <summary>Asking counts as a use.</summary>
    public bool Has(TileKey key) => Find(key, age: 0) is not null;

    /// <summary>
    /// Drawing counts for less than asking. After a zoom out, the old layer can fill the cache with tiles that are all
    /// in view, and the new one would never be complete if it could not push them out.
    /// </summary>
    public bool TryDraw(TileKey key, SKCanvas canvas, SKRect bounds, SKSamplingOptions sampling, SKPaint? paint) =>
        Find(key, age: _mostTiles)?.TryDraw(canvas, bounds, sampling, paint) ?? false;

    /// <summary>Paints a tile on the calling thread, and keeps it.</summary>
    public void Bake(TileKey key)
    {
        const int Size = TerrainLayer.TileSize;
        var pixels = SKRectI.Create(key.Column * Size, key.Row * Size, Size, Size);
        var tile = new Tile(PainterOf(key.Layer).Paint(pixels, key.Layer.Fog));
        lock (_gate)
        {
            Drop(
                _tiles.Count < _mostTiles || _tiles.ContainsKey(key)
                    ? key
                    : _tiles.MinBy(entry => entry.Value.LastUse).Key
            );
            tile.LastUse = ++_uses;
            _tiles[key] = tile;
        }
    }

    /// <summary>
    /// Frees the tiles of one map, and its painters with the scenery they painted, which a bake still under way keeps
    /// until it is done.
    /// </summary>
    public void Release(TerrainGrid grid)
    {
        lock (_gate)
        {
            foreach (var key in _tiles.Keys.Where(key => key.Layer.Grid == grid).ToList())
                Drop(key);
            foreach (var key in _painters.Keys.Where(key => key.Item1 == grid).ToList())
                if (_painters.Remove(key, out var painter))
                    Collector.Note(painter.Bytes);
        }
    }

    private Tile? Find(TileKey key, int age)
    {
        lock (_gate)
        {
            var tile = _tiles.GetValueOrDefault(key);
            tile?.LastUse = Math.Max(tile.LastUse, age == 0 ? ++_uses : _uses - age);
            return tile;
        }
    }

    private void Drop(TileKey key)
    {
        if (_tiles.Remove(key, out var tile))
            tile.Dispose();
    }

    private TerrainPainter PainterOf(TerrainLayer layer)
    {
        lock (_gate)
        {
            if (!_painters.Remove((layer.Grid, layer.Scale), out var painter) && _painters.Count >= MostPainters)
            {
                Collector.Note(_painters.GetAt(0).Value.Bytes);
                _painters.RemoveAt(0);
            }
            return _painters[(layer.Grid, layer.Scale)] = painter ?? new TerrainPainter(layer.Grid, layer.Scale);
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
