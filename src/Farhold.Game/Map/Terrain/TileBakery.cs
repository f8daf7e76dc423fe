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

    /// <summary>Makes room for a screenful with the rim that a pan will need next, and for most of the layer before it.</summary>
    public void Reserve(SKSizeI screen)
    {
        static int Across(int pixels) => pixels / TerrainLayer.TileSize + 4;

        TileCache.Shared.Reserve(
            GameApplication.SharesProcess ? SharedTiles : Across(screen.Width) * Across(screen.Height) * 5 / 3
        );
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
