namespace Farhold.Game.Map.Terrain;

/// <summary>Gets an application's terrain tiles painted, a few at a time.</summary>
/// <param name="scheduler">Without one, a tile is painted the moment it is ordered, so that every picture is finished.</param>
internal sealed class TileBakery(GameApplication app, TaskScheduler? scheduler)
{
    /// <summary>Enough that no game loses a tile to another before it has drawn it.</summary>
    private const int SharedTiles = 320;

    private static readonly int MostAtOnce = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly HashSet<TileKey> _inProgress = [];

    public bool IsImmediate => scheduler is null;

    public static TileBakery Of(GameApplication app) =>
        app.Slots.GetOrCreate(() => new TileBakery(app, app.IsSingleThreaded ? null : app.Background));

    /// <summary>Makes room for a screenful with the rim that a pan will need next.</summary>
    public void Reserve(SKSizeI screen) =>
        TileCache.Shared.Reserve(GameApplication.SharesProcess ? SharedTiles : TilesFor(screen));

    /// <summary>
    /// Room for what a screen draws and orders at once: the exact layer with a ring around it, or a layer stretched as
    /// far as a zoom goes before it gets another, or, while a fog lift fades the old layer out, both layers' screenfuls
    /// without the ring. A layer being replaced after a zoom needs no room
    /// of its own: its tiles give way to the new layer's, and the overview fills what they leave.
    /// </summary>
    internal static int TilesFor(SKSizeI screen)
    {
        // How many tiles a span of so many pixels can touch, wherever it starts.
        static int Spanned(float pixels) => (Maths.CeilToInt(pixels) - 2) / TerrainLayer.TileSize + 2;

        var stretched =
            Spanned(screen.Width * TerrainRenderer.MostStretch) * Spanned(screen.Height * TerrainRenderer.MostStretch);
        var (across, down) = (Spanned(screen.Width), Spanned(screen.Height));
        return Math.Max(Math.Max((across + 2) * (down + 2), stretched), 2 * across * down);
    }

    /// <summary>
    /// Tells whether a tile is there, and otherwise starts on it if a hand is free. Nothing is queued: each picture
    /// orders anew what it lacks, so tiles that have left the view are never painted.
    /// </summary>
    public bool Order(TileKey key)
    {
        if (TileCache.Shared.Has(key))
            return true;

        if (scheduler is null)
            TileCache.Shared.Bake(key);
        else if (_inProgress.Count < MostAtOnce && _inProgress.Add(key))
            Bake(key, scheduler).Forget();
        return IsImmediate;
    }

    // A tile that fails keeps its place among those in progress, so that it is not tried again in every frame.
    private async Task Bake(TileKey key, TaskScheduler background)
    {
        await Task.Factory.StartNew(
            () => TileCache.Shared.Bake(key),
            default,
            TaskCreationOptions.HideScheduler,
            background
        );
        _inProgress.Remove(key);
        app.Scene.MarkChanged();
    }
}
