namespace Farhold.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. A hook that throws is logged and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? _owner;
    private List<IDisposable>? _owned;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _awake;

    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <summary>False until the component has been added to an object, as inside an object initialiser.</summary>
    public bool HasOwner => _owner is not null;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshState();
        }
    }

    /// <summary>Whether the component is enabled on an active object in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }
    internal FrameHooks Listed { get; set; }

    protected GameApplication App => _owner?.Scene?.App ?? GameApplication.Current;
    protected FrameClock Clock => App.Clock;

    /// <summary>Disposes <paramref name="subscription"/> when this component is destroyed.</summary>
    public T Own<T>(T subscription)
        where T : IDisposable?
    {
        if (IsDestroyed)
            subscription?.Dispose();
        else if (subscription is not null)
            (_owned ??= []).Add(subscription);
        return subscription;
    }

    /// <summary>Runs <paramref name="release"/> when this component is destroyed.</summary>
    public void Own(Action release) => Own(new Release(release));

    /// <summary>Runs the steps up to their first wait. They stop when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, App);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static old => old.IsDone);
        _routines.Add(routine);
        Owner.Scene!.Begin(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove()
    {
        if (Owner.Scene is { } scene)
            scene.Doom(this);
        else
            RemoveNow();
    }

    internal void RemoveNow()
    {
        Enabled = false;
        TearDown();
        Owner.Detach(this);
    }

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {_owner.Path}.");
        _owner = owner;
        OnAttached();
    }

    internal void RefreshState()
    {
        if (_owner?.Scene is not { } scene || IsDestroyed)
            return;

        if (!_awake && _owner.ActiveInHierarchy)
        {
            _awake = true;
            Call(static component => component.OnWake());
        }
        if (!_owner.ActiveInHierarchy)
            StopAllRoutines();

        var live = _enabled && _owner.ActiveInHierarchy && !IsDestroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        scene.MarkRestructured(_owner);
        if (live)
        {
            scene.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (IsLive)
        {
            IsLive = false;
            Call(static component => component.OnDisable());
        }
        StopAllRoutines();
        if (_awake)
            Call(static component => component.OnDestroy());
        foreach (var subscription in _owned ?? [])
            App.Log.Guard(subscription.Dispose);
        _owned = null;
    }

    internal void RaiseStart()
    {
        HasStarted = true;
        Call(static component => component.OnStart());
    }

    internal void RaiseUpdate() => Call(static component => component.OnUpdate());

    internal void RaiseLateUpdate() => Call(static component => component.OnLateUpdate());

    internal void RaisePause(bool paused) => Call(component => component.OnPause(paused));

    internal void RaiseQuit() => Call(static component => component.OnQuit());

    internal void RaiseParentChanged() => OnParentChanged();

    internal void RaiseChildrenChanged() => OnChildrenChanged();

    /// <summary>Says that the picture has changed.</summary>
    protected void MarkChanged()
    {
        if (IsLive)
            _owner!.Scene!.MarkChanged(_owner);
    }

    /// <summary>Sets a field that shows in the picture. Tells whether it changed.</summary>
    protected bool SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        MarkChanged();
        return true;
    }

    /// <summary>On being added to an object, even a dormant one.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the object is first active in the scene; also when this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the code that created the component has returned and before any update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object has a new parent. Also while dormant.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child came, went, changed places or was switched. Also while dormant.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            App.Log.Uncaught(exception);
        }
    }

    private sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }
}
