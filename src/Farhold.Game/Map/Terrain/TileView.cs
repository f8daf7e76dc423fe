namespace Farhold.Game.Map.Terrain;

/// <summary>Where the tiles of a layer fall on the screen.</summary>
internal readonly struct TileView
{
    /// <summary>A layer this near the shown scale is copied pixel for pixel, which is many times faster.</summary>
    private const float ExactTolerance = 0.003f;

    // Well inside the whole numbers, so that the tiles' indices and edges can't overflow either.
    private const float FarthestOrigin = 1 << 28;

    private readonly SKPoint _origin;
    private readonly float _stretch;

    /// <param name="cellsToPixels">From the cells of the picture to the screen, neither turned nor skewed.</param>
    public TileView(TerrainLayer layer, SKMatrix cellsToPixels, SKRectI screen)
    {
        var stretch = cellsToPixels.ScaleX / layer.Scale;
        (Layer, _stretch) = (layer, MathF.Abs(stretch - 1) < ExactTolerance ? 1 : stretch);

        var middle = new SKPoint(screen.MidX, screen.MidY);
        var origin = middle - cellsToPixels.Invert().MapPoint(middle).Times(layer.Scale * _stretch);
        if (!IsWithinReach(origin))
        {
            // A camera sent far beyond the map, after a position from nowhere, has no tiles in view.
            BadData.Report("the map's terrain", $"a view whose tiles begin at {origin}");
            return;
        }

        _origin = SKPointI.Round(origin);
        var size = TerrainLayer.TileSize * _stretch;
        Visible = new SKRectI(
            Maths.FloorToInt((screen.Left - _origin.X) / size),
            Maths.FloorToInt((screen.Top - _origin.Y) / size),
            Maths.CeilToInt((screen.Right - _origin.X) / size),
            Maths.CeilToInt((screen.Bottom - _origin.Y) / size)
        );
    }

    public TerrainLayer Layer { get; }

    /// <summary>The columns and rows that are in view.</summary>
    public SKRectI Visible { get; }

    public bool IsExact => _stretch == 1;

    /// <summary>Edges are rounded to whole pixels, so that neighbours meet without a seam.</summary>
    public SKRect BoundsOf(int column, int row) =>
        new(Edge(_origin.X, column), Edge(_origin.Y, row), Edge(_origin.X, column + 1), Edge(_origin.Y, row + 1));

    private static bool IsWithinReach(SKPoint origin) =>
        MathF.Abs(origin.X) < FarthestOrigin && MathF.Abs(origin.Y) < FarthestOrigin;

    private float Edge(float origin, int index) => MathF.Round(origin + index * TerrainLayer.TileSize * _stretch);
}
