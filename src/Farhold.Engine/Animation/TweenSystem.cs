/*
 * Keeps an application's running tweens in one list, made when Of first needs it, and moves them
 * on in the animation phase.
 */
namespace Farhold.Engine.Animation;

/// <summary>Advances an application's tweens, oldest first, so that the newest has the last word on a value.</summary>
internal sealed class TweenSystem
{
    private readonly GameApplication _app;

    private TweenSystem(GameApplication app)
    {
        _app = app;
        app.AddSystem(FramePhase.Animation, Advance);
    }

    public List<Tween> Running { get; } = [];

    public static TweenSystem Of(SceneObject node)
    {
        var app = node.Scene?.App ?? GameApplication.Current;
        return app.Slots.GetOrCreate(() => new TweenSystem(app));
    }

    private void Advance()
    {
        // The count is read once, so a tween started by a callback waits for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance(_app.Clock.Delta);
            }
            catch (Exception exception)
            {
                // Marks the failed tween done, so the sweep below drops it and it cannot throw
                // every frame.
                Running[i].Stop();
                _app.Log.Uncaught(exception);
            }
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }
}
