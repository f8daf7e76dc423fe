namespace Farhold.Game.Sdk.Push;

/// <summary>Brings the push library's callbacks to the main thread, and the application's life cycle to the library.</summary>
public sealed class NotificationsQueue : Component
{
    private readonly Lock _gate = new();
    private List<Action> _pending = [];

    public event Action? OnForeground;
    public event Action? OnApplicationQuitEvent;

    public static NotificationsQueue? Instance => GameApplication.Current.Slots.Find<NotificationsQueue>();

    public static NotificationsQueue Init()
    {
        var app = GameApplication.Current;
        return app.Slots.GetOrCreate(() =>
            app.Scene.Create("KestaNotificationsEventsHandlersQueue").Add<NotificationsQueue>()
        );
    }

    /// <summary>Safe on any thread.</summary>
    public void Enqueue(Action action)
    {
        lock (_gate)
            _pending.Add(action);
    }

    protected override void OnUpdate()
    {
        List<Action> batch;
        lock (_gate)
        {
            if (_pending.Count == 0)
                return;
            (batch, _pending) = (_pending, []);
        }

        foreach (var action in batch)
            App.Log.Guard(action);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            OnForeground?.Invoke();
    }

    protected override void OnQuit() => OnApplicationQuitEvent?.Invoke();
}
