namespace Farhold.Engine.Scenes;

/// <summary>The tree of objects of one application, and the life cycle of their components.</summary>
public sealed class Scene
{
    private readonly HookList _starts;
    private readonly HookList _updates = new(FrameHooks.Update, static component => component.RaiseUpdate());
    private readonly HookList _lateUpdates = new(
        FrameHooks.LateUpdate,
        static component => component.RaiseLateUpdate()
    );
    private readonly List<Routine> _routines = [];
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly PriorityQueue<SceneObject, float> _doomedLater = new();
    private TimeSpan _lastPicture;

    internal Scene(GameApplication app)
    {
        App = app;
        _starts = new HookList(FrameHooks.Start, Start);
        app.Screen.Resized += MarkChanged;
    }

    public GameApplication App { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Grows with every change that may show; while it stands still, so does the picture.</summary>
    public long Version { get; private set; }

    /// <summary>Grows when objects or components come, go, change order or are switched.</summary>
    public long StructureVersion { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    public void MarkChanged() => Version++;

    /// <summary>Puts a dormant tree into the scene, at the top or under a parent, and wakes it.</summary>
    public SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        tree.SetParent(parent);
        if (parent is null && tree is { Scene: null, IsDestroyed: false })
        {
            RootList.Add(tree);
            tree.Join(this);
            tree.RefreshActivity();
        }
        return tree;
    }

    public SceneObject Create(string name, SceneObject? parent = null) => Add(new SceneObject(name), parent);

    /// <summary>The first active object of that name, or at the end of a path such as "Canvas/UIRoot".</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var steps = nameOrPath.Split('/', 2);
        return ActiveObjects()
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(node => node.Tag == tag);

    public T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys every object at once, newest root first.</summary>
    public void DestroyAll()
    {
        foreach (var root in Enumerable.Reverse(RootList).ToArray())
            root.DestroyNow();
    }

    /// <summary>When the changes that asked for only a few pictures a second want their next one; none while none wait.</summary>
    public TimeSpan? PictureDue { get; private set; }

    /// <summary>
    /// While above 0, the changes being made ask for only so many pictures a second, whichever tree they are in; set
    /// around the steps of a slow motion.
    /// </summary>
    internal int PaceOfChanges { get; set; }

    /// <summary>
    /// Says that a picture of this frame is being drawn, so that slow changes count their next one from the moment the
    /// frame began: what the picture shows is where things were then, however long the frame took to get here. Counted
    /// from later, the next picture would fall just after the window's next still frame, and every slow picture would
    /// cost a frame of its own besides.
    /// </summary>
    public void ShowingPicture()
    {
        _lastPicture = App.Clock.FrameBegan;
        PictureDue = null;
    }

    internal void MarkChanged(SceneObject changed)
    {
        var rate = 0;
        for (var node = changed; node is not null; node = node.Parent)
        {
            if (node.IsOffstage)
                return;
            if (rate == 0)
                rate = node.PictureRate;
        }

        if (PaceOfChanges > 0)
            rate = PaceOfChanges;
        if (rate <= 0)
            Version++;
        else
            AskForPicture(TimeSpan.FromSeconds(1.0 / rate));
    }

    private void AskForPicture(TimeSpan interval)
    {
        var due = _lastPicture + interval;
        if (PictureDue is not { } earlier || due < earlier)
            PictureDue = due;
    }

    internal void MarkRestructured(SceneObject changed)
    {
        StructureVersion++;
        MarkChanged(changed);
    }

    internal void Enlist(Component component)
    {
        var hooks = HookList.HooksOf(component);
        if (hooks == FrameHooks.None)
            return;

        if (component.HasStarted)
        {
            _updates.Add(component, hooks);
            _lateUpdates.Add(component, hooks);
        }
        else
        {
            _starts.Add(component, FrameHooks.Start);
        }
    }

    internal void Begin(Routine routine)
    {
        routine.Step();
        if (!routine.IsDone)
            _routines.Add(routine);
    }

    internal void Doom(SceneObject node) => _doomedObjects.Enqueue(node);

    internal void Doom(SceneObject node, float afterSeconds) =>
        _doomedLater.Enqueue(node, App.Clock.Time + afterSeconds);

    internal void Doom(Component component) => _doomedComponents.Enqueue(component);

    internal void StartNewcomers() => _starts.Drain();

    internal void Update()
    {
        StartNewcomers();
        _updates.CallAll();
    }

    internal void LateUpdate()
    {
        StartNewcomers();
        _lateUpdates.CallAll();
        StartNewcomers();
    }

    internal void RunRoutines()
    {
        StartNewcomers();
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue();
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    internal void RemoveDestroyed()
    {
        while (_doomedLater.TryPeek(out _, out var due) && due <= App.Clock.Time)
            _doomedLater.Dequeue().Destroy();
        while (_doomedComponents.TryDequeue(out var component))
            component.RemoveNow();
        while (_doomedObjects.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void BroadcastPause(bool paused) => FindComponents<Component>().ForEach(each => each.RaisePause(paused));

    internal void BroadcastQuit() => FindComponents<Component>().ForEach(each => each.RaiseQuit());

    private void Start(Component component)
    {
        component.RaiseStart();
        Enlist(component);
    }

    private IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInHierarchy);
}
