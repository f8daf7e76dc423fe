/*
 * Collects the resources of type T that one assembly offers and finds them by path, ignoring case.
 * The constructor goes through the index's methods: singles are only listed, to be run on first
 * use, while tables that return a sequence are run at once to learn their paths. Tables that take
 * a path become resolvers. A lookup tries the list, then earlier resolver results, then the
 * resolvers in order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Farhold.Engine.Resources;

/// <summary>One assembly's resources of one type, by path.</summary>
internal sealed class ContentShelf<T>
    where T : class
{
    private readonly Dictionary<string, Lazy<T>> _listed = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, T> _resolved = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Func<string, T?>> _resolvers = [];

    public ContentShelf(ContentIndex index)
    {
        foreach (var method in index.Singles)
            AddSingle(method);
        foreach (var method in index.Tables)
            AddTable(method);
        if (typeof(T) == typeof(string))
            foreach (var name in index.Assembly.GetManifestResourceNames())
                Add(name, () => ReadText(index.Assembly, name));
    }

    public IEnumerable<string> Paths => _listed.Keys;

    /// <summary>Paths that were registered more than once; the first registration holds.</summary>
    public List<string> Repeated { get; } = [];

    public T? Find(string path)
    {
        if (_listed.TryGetValue(path, out var listed))
            return listed.Value;
        if (_resolved.TryGetValue(path, out var resolved))
            return resolved;

        // The first resolver to answer wins, and GetOrAdd gives racing threads the same object. A
        // miss is not remembered, so the resolvers are asked again next time.
        foreach (var resolve in _resolvers)
            if (resolve(path) is { } found)
                return _resolved.GetOrAdd(path, Named(found, path));
        return null;
    }

    private static string ReadText(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private static T Named(T resource, string path)
    {
        // Only a nameless sprite is named, so one listed under two paths keeps the path that was
        // loaded first.
        if (resource is Sprite { Name: "" } sprite)
            sprite.Name = path;
        return resource;
    }

    private static TResult Invoke<TResult>(MethodInfo method) => method.CreateDelegate<Func<TResult>>()();

    private void AddSingle(MethodInfo method)
    {
        // A method that returns a SceneObject goes on the Template shelf, where it is wrapped as a
        // delegate and not called.
        var isTemplate = method.ReturnType == typeof(SceneObject);
        if ((isTemplate ? typeof(Template) : method.ReturnType) != typeof(T))
            return;

        foreach (var path in method.GetCustomAttributes<ResourceAttribute>().Select(attribute => attribute.Path))
            Add(
                path,
                () => isTemplate ? new Template(path, method.CreateDelegate<Func<SceneObject>>()) : Invoke<T>(method)
            );
    }

    private void AddTable(MethodInfo method)
    {
        // Every shelf is shown all the tables, so one whose return type fits no branch for this T
        // is passed over.
        var returns = method.ReturnType;
        if (returns == typeof(T))
            _resolvers.Add(method.CreateDelegate<Func<string, T?>>());
        else if (returns.IsAssignableTo(typeof(IEnumerable<(string, T)>)))
            foreach (var (path, resource) in Invoke<IEnumerable<(string, T)>>(method))
                Add(path, () => resource);
        else if (returns.IsAssignableTo(typeof(IEnumerable<KeyValuePair<string, T>>)))
            foreach (var (path, resource) in Invoke<IEnumerable<KeyValuePair<string, T>>>(method))
                Add(path, () => resource);
        else if (typeof(T) == typeof(Template) && returns.IsAssignableTo(typeof(IEnumerable<Template>)))
            foreach (var template in Invoke<IEnumerable<Template>>(method))
                Add(template.Path, () => template);
    }

    private void Add(string path, Func<object> create)
    {
        // Singles are added before tables, and embedded text last, so on a shared path the single
        // holds.
        if (!_listed.TryAdd(path, new Lazy<T>(() => Named((T)create(), path))))
            Repeated.Add(path);
    }
}
