namespace Farhold.Engine.Rendering;

/// <summary>Bakes an application's slow sprites away from its frames.</summary>
/// <param name="scheduler">Without one, a sprite is baked the moment it is ordered, so that every picture is finished.</param>
internal sealed class SpriteBakery(GameApplication app, TaskScheduler? scheduler)
{
    private readonly HashSet<Sprite> _inProgress = [];

    // Weak, so that the cache alone decides how much stays in memory.
    private readonly Dictionary<Sprite, WeakReference<BakedSprite>> _latest = [];

    public static SpriteBakery Of(GameApplication app) =>
        app.Slots.Find<SpriteBakery>()
        ?? app.Slots.GetOrCreate(() => new SpriteBakery(app, app.IsSingleThreaded ? null : app.Background));

    /// <summary>The bake if it is there. Otherwise it is started, and the sprite's latest of another size stands in.</summary>
    public BakedSprite? Order(SpriteCache.Key key)
    {
        if (scheduler is null)
            return SpriteCache.Get(key);

        if (!_latest.TryGetValue(key.Sprite, out var latest))
            _latest[key.Sprite] = latest = new(null!);
        if (SpriteCache.Has(key))
            latest.SetTarget(SpriteCache.Get(key));
        else if (_inProgress.Add(key.Sprite))
            Bake(key, scheduler).Forget();
        return latest.TryGetTarget(out var baked) ? baked : null;
    }

    // One size at a time, since a window that is being resized asks for another in every frame. A sprite that fails
    // stays among those in progress and is not tried again.
    private async Task Bake(SpriteCache.Key key, TaskScheduler background)
    {
        var baked = await Task.Factory.StartNew(
            () => SpriteCache.Get(key),
            default,
            TaskCreationOptions.HideScheduler,
            background
        );
        _latest[key.Sprite].SetTarget(baked);
        _inProgress.Remove(key.Sprite);
        app.Scene.MarkChanged();
    }
}
