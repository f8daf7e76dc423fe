namespace Farhold.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new one is dormant: no hook runs
/// until it, or the tree it is part of, joins the scene.
/// </summary>
public sealed class SceneObject(string name = "Object")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private IPlacement? _placement;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _localRotation;
    private Matrix3x2 _toWorld;
    private float _worldZ;
    private bool _moved = true;
    private bool _active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>The scene that this object has joined; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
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

    public Vector3 LocalPosition
    {
        get => _placement is null ? _localPosition : new Vector3(_placement.LocalPosition, _localPosition.Z);
        set
        {
            if (LocalPosition == value)
                return;

            _localPosition = value;
            _placement?.LocalPosition = value.XY();
            NotifyMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Place(ref _localScale, value);
    }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set => Place(ref _localRotation, value);
    }

    /// <summary>The position in the world. Depths add up the tree and are not scaled.</summary>
    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, _worldZ);
        set => LocalPosition = Parent?.WorldToLocalPoint(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 WorldScale => _localScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_moved)
                ComputeWorld();
            return _toWorld;
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    public Vector3 LocalToWorldPoint(Vector3 point) =>
        new(Vector2.Transform(point.XY(), LocalToWorld), point.Z + _worldZ);

    public Vector3 LocalToWorldVector(Vector3 vector) =>
        new(Vector2.TransformNormal(vector.XY(), LocalToWorld), vector.Z);

    /// <summary>Under a scale of zero, every point maps to the local origin.</summary>
    public Vector3 WorldToLocalPoint(Vector3 point) =>
        new(
            Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point.XY(), inverse) : default,
            point.Z - _worldZ
        );

    /// <summary>Forgets the cached world placement of this object and all below it.</summary>
    public void NotifyMoved()
    {
        if (ActiveInHierarchy)
            Scene!.MarkChanged(this);
        ForgetWorld();
    }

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
        {
            _placement = placement;
            ForgetWorld();
        }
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
        if (ReferenceEquals(component, _placement))
            (_localPosition, _placement) = (LocalPosition, null);
        _components.Remove(component);
        Scene?.MarkRestructured(this);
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

    private void Place<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        NotifyMoved();
    }

    private void RestoreWorld(Vector3 position, float rotation, Vector3 scale)
    {
        var outer = Parent?.WorldScale ?? Vector3.One;
        Position = position;
        Rotation = rotation;
        if (outer.X != 0 && outer.Y != 0)
            LocalScale = new Vector3(scale.XY() / outer.XY(), _localScale.Z);
    }

    private void ForgetWorld()
    {
        if (_moved)
            return;

        _moved = true;
        foreach (var child in _children)
            child.ForgetWorld();
    }

    private void ComputeWorld()
    {
        var position = LocalPosition;
        var local = Matrix3x2.CreateScale(_localScale.XY());
        if (_localRotation != 0)
            local *= Matrix3x2.CreateRotation(_localRotation * Maths.DegreesToRadians);
        local.Translation = position.XY();
        _toWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _worldZ = position.Z + (Parent?._worldZ ?? 0);
        _moved = false;
    }
}
