namespace Farhold.Game.App.Dispatch;

/// <summary>Runs posted actions once a frame, ticks the slow time, and tells the game client about pauses.</summary>
public sealed class MainThreadDispatcher : Component, IMainThreadDispatcher
{
    private const float SlowTimeInterval = 0.5f;
    private const float ResumeNoticeDelay = 0.5f;

    private readonly Lock _lock = new();
    private List<Action> _actions = [];
    private List<Action> _batch = [];
    private volatile bool _hasActions;
    private bool _isPaused;

    // Negative while no notice is pending.
    private float _resumeNotifyTimer = -1;

    public float TimeAtBoot { get; private set; }

    public void Dispatch(Action action)
    {
        lock (_lock)
        {
            _actions.Add(action);
            _hasActions = true;
        }
    }

    public void Dispatch(Action action, float delay) => Dispatch(() => StartRoutine(DispatchLater(action, delay)));

    /// <summary>Completes in the next frame's drain.</summary>
    public Task ToMainThreadAsync()
    {
        var arrival = new TaskCompletionSource();
        Dispatch(arrival.SetResult);
        return arrival.Task;
    }

    protected override void OnWake() => TimeAtBoot = Clock.RealTime;

    protected override void OnStart() => StartRoutine(TickSlowTime());

    protected override void OnUpdate()
    {
        CountDownToResumeNotice();
        if (_hasActions)
            Drain();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ServiceLocator<IClient>.Service?.PauseNotify();
        else
            _resumeNotifyTimer = ResumeNoticeDelay;
        _isPaused = paused;
    }

    private void CountDownToResumeNotice()
    {
        if (_isPaused || _resumeNotifyTimer < 0)
            return;

        _resumeNotifyTimer -= Clock.Delta;
        if (_resumeNotifyTimer < 0)
            ServiceLocator<IClient>.Service?.ResumeNotify();
    }

    private void Drain()
    {
        lock (_lock)
        {
            (_batch, _actions) = (_actions, _batch);
            _hasActions = false;
        }

        // Someone may be awaiting any one of these, so a failure must not cost the rest their turn.
        foreach (var action in _batch)
            App.Log.Guard(action);
        _batch.Clear();
    }

    private IEnumerator<Wait> DispatchLater(Action action, float delay)
    {
        yield return Wait.RealSeconds(delay);
        Dispatch(action);
    }

    private IEnumerator<Wait> TickSlowTime()
    {
        var localView = ServiceLocator<LocalView>.Service;
        while (localView is not null && App.IsRunning)
        {
            // A failing listener must not stop every countdown of the game for good.
            App.Log.Guard(() => localView.SlowTime.SetAndNotify(Clock.Time));
            yield return Wait.Seconds(SlowTimeInterval);
        }
    }
}
