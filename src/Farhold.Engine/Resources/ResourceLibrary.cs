using System.Collections.Concurrent;
using System.Reflection;

namespace Farhold.Engine.Resources;

/// <summary>Loads registered content by path, ignoring case. A path never reaches the file system.</summary>
public sealed class ResourceLibrary(IEnumerable<Assembly> content)
{
    private readonly ConcurrentDictionary<(Type, string), object> _registered = new();
    private Assembly[] _content = [.. content.Distinct()];

    /// <summary>Raised with the type and path of a load that found nothing. An empty path is not reported.</summary>
    public event Action<Type, string>? Missing;

    public void AddContent(Assembly assembly) => _content = [.. _content.Union([assembly])];

    /// <summary>Adds a resource for this application alone, ahead of what the assemblies hold.</summary>
    public void Register<T>(string path, T resource)
        where T : class => _registered[(typeof(T), path.ToUpperInvariant())] = resource;

    public Template? LoadTemplate(string? path) => Load<Template>(path);

    public Sprite? LoadSprite(string? path) => Load<Sprite>(path);

    /// <summary>A copy of the material, free to be changed.</summary>
    public Material? LoadMaterial(string? path) => Load<Material>(path)?.Copy();

    public string? LoadText(string? path) => Load<string>(path);

    public byte[]? LoadBytes(string? path) => Load<byte[]>(path);

    /// <summary>Loads and instantiates a template; throws when there is none.</summary>
    public SceneObject Instantiate(string path, SceneObject? parent = null) =>
        (LoadTemplate(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".")).Instantiate(parent);

    public T? Load<T>(string? path)
        where T : class
    {
        var found = Find<T>(path);
        if (found is null && !string.IsNullOrEmpty(path))
            Missing?.Invoke(typeof(T), path);
        return found;
    }

    /// <summary>Looks for a resource that may rightly be absent, without raising <see cref="Missing"/>.</summary>
    public T? Find<T>(string? path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!_registered.IsEmpty && _registered.TryGetValue((typeof(T), path.ToUpperInvariant()), out var own))
            return (T)own;

        foreach (var assembly in _content)
            if (ContentIndex.Of(assembly).Shelf<T>().Find(path) is { } found)
                return found;
        return null;
    }

    /// <summary>Every path that the assemblies list for a type.</summary>
    public IEnumerable<string> Paths<T>()
        where T : class => _content.SelectMany(assembly => ContentIndex.Of(assembly).Shelf<T>().Paths);

    /// <summary>Paths that one assembly registers twice for a type, which is a mistake.</summary>
    public IEnumerable<string> RepeatedPaths<T>()
        where T : class => _content.SelectMany(assembly => ContentIndex.Of(assembly).Shelf<T>().Repeated);
}
