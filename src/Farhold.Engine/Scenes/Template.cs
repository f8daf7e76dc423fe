namespace Farhold.Engine.Scenes;

/// <summary>A named recipe for a tree of objects.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public const string InstanceSuffix = "(Clone)";

    public string Path { get; } = path;

    /// <summary>The last step of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A dormant copy, to inspect or to make part of another template.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds a copy, puts it into the scene and wakes it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Launch(Build(), parent);

    /// <summary>As <see cref="Instantiate(SceneObject?)"/>, but at a position in the world.</summary>
    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null)
    {
        var instance = Build();
        instance.LocalPosition = parent?.WorldToLocalPoint(position) ?? position;
        return Launch(instance, parent);
    }

    /// <summary>Instantiates and gives the component of that type on the copy's root.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    private SceneObject Launch(SceneObject instance, SceneObject? parent)
    {
        instance.Name = Name + InstanceSuffix;
        return (parent?.Scene ?? GameApplication.Current.Scene).Add(instance, parent);
    }
}
