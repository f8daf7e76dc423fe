using System.Runtime.CompilerServices;

namespace Farhold.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new one is dormant: no hook runs
/// until it, or the tree it is part of, joins the scene.
/// </summary>
public sealed class SceneObject(string name = "Object") : Spatial
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The scene that this object has joined; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The lists themselves, for walks of the whole tree every frame that should not go through an interface.</summary>
    internal List<SceneObject> OwnChildren => _children;

    internal List<Component> OwnComponents => _components;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>True from the call to <see cref="Destroy()"/> on, though the object lives to the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            RefreshActivity();
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>Whether the object is in the scene with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// Says that nothing shows this tree for now, as when its cameras are off. It lives on, but its changes ask for
    /// no new picture.
    /// </summary>
    public bool IsOffstage
    {
        get;
        set
        {
            if (field != value)
                Scene?.MarkChanged();
            field = value;
        }
    }

    /// <summary>
    /// How many pictures a second the changes within this tree need, for motion that is slow or only there for
    /// atmosphere, such as drifting clouds or a flickering fire; 0, the default, asks for the next picture at once.
    /// The nearest tree that sets it decides. Every picture still shows the tree as it is at that moment.
    /// </summary>
    public int PictureRate { get; set; }

    /// <summary>The <see cref="PictureRate"/> of the nearest tree around this object that sets one; 0 if none does.</summary>
    public int InheritedPictureRate
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
                if (node.PictureRate > 0)
                    return node.PictureRate;
            return 0;
        }
    }

    /// <summary>The place among its siblings; later ones are drawn on top. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || SiblingIndex == Math.Clamp(value, 0, siblings.Count - 1))
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Scene?.MarkRestructured(this);
            Parent?.NotifyChildrenChanged();
        }
    }

    private protected override Spatial? Outer => Parent;

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>
    /// Moves the object to the end of <paramref name="parent"/>'s children, or to the top of the scene.
    /// A dormant tree wakes when its new parent is in the scene.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put below itself.");
        if (parent is { IsDestroyed: true })
        {
            // Late arrivals, such as an effect for a unit that has just gone, share their parent's fate.
            Active = false;
            Destroy();
            return;
        }

        var (position, rotation, scale) = keepWorldPosition ? (Position, Rotation, WorldScale) : default;
        var oldParent = Parent;
        Scene?.MarkChanged(this);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        ForgetWorld();
        foreach (var component in _components)
            component.RaiseParentChanged();
        if (keepWorldPosition)
            RestoreWorld(position, rotation, scale);

        if (Scene is null && parent?.Scene is { } scene)
            Join(scene);
        RefreshActivity();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Adds a component. On an active object in the scene it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        if (component is IPlacement placement)
            BeginPlacement(placement);
        Scene?.MarkRestructured(this);
        component.RefreshState();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        // Nothing derives from a sealed kind, so its own type decides, which is far quicker to ask than a cast.
        if (Kind<T>.IsSealed)
        {
            foreach (var component in _components)
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            return null;
        }

        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Removes the object and all below it at the end of the frame; a dormant one goes at once.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        if (Scene is null)
            DestroyNow();
        else
            Scene.Doom(this);
    }

    public void Destroy(float afterSeconds) => (Scene ?? GameApplication.Current.Scene).Doom(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var (parent, siblings) = (Parent, Siblings);
        _active = false;
        RefreshActivity();
        TearDown();
        siblings?.Remove(this);
        Parent = null;
        parent?.NotifyChildrenChanged();
    }

    public override string ToString() => Path;

    internal void Join(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.Join(scene);
    }

    // All flags are set before any hook runs, so a waking component finds its whole tree active.
    internal void RefreshActivity()
    {
        Scene?.MarkRestructured(this);
        if (!SpreadActivity())
            return;

        foreach (var component in this.GetAllInChildren<Component>(includeInactive: true))
            component.RefreshState();
    }

    internal void Detach(Component component)
    {
        if (component is IPlacement placement)
            EndPlacement(placement);
        _components.Remove(component);
        Scene?.MarkRestructured(this);
    }

    private protected override void OnMoved()
    {
        if (ActiveInHierarchy)
            Scene!.MarkChanged(this);
    }

    private protected override void ForgetWorldBelow()
    {
        foreach (var child in _children)
            child.ForgetWorld();
    }

    private bool SpreadActivity()
    {
        var active = _active && Scene is not null && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return false;

        ActiveInHierarchy = active;
        foreach (var child in _children)
            child.SpreadActivity();
        return true;
    }

    private void TearDown()
    {
        IsDoomed = IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.TearDown();
        foreach (var child in _children.ToArray())
            child.TearDown();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RaiseChildrenChanged();
    }
}

file static class Kind<T>
{
    public static readonly bool IsSealed = typeof(T).IsSealed;
}
