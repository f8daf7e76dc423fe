using System.Diagnostics.CodeAnalysis;

namespace Farhold.Engine.Scenes;

/// <summary>Finds objects and components in a tree. Searches are depth first and begin with the object itself.</summary>
public static class SceneSearch
{
    /// <summary>Whether there is an object and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsWithin(this SceneObject node, SceneObject ancestor) =>
        node == ancestor || node.Parent?.IsWithin(ancestor) == true;

    public static T Require<T>(this SceneObject node)
        where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this SceneObject node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static List<T> GetAll<T>(this SceneObject node)
        where T : class => [.. node.Components.OfType<T>()];

    public static T? GetInParents<T>(this SceneObject node)
        where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();

    public static T? GetInChildren<T>(this SceneObject node, bool includeInactive = false)
        where T : class
    {
        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
            if (includeInactive || node.Children[i].Active)
                found = node.Children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    public static List<T> GetAllInChildren<T>(this SceneObject node, bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        node.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Appends the components found to a list of the caller's, allocating nothing.</summary>
    public static void Collect<T>(this SceneObject node, List<T> found, bool includeInactive = false)
        where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T match)
                found.Add(match);
        for (var i = 0; i < node.Children.Count; i++)
            if (includeInactive || node.Children[i].Active)
                node.Children[i].Collect(found, includeInactive);
    }

    /// <summary>Follows a path of child names such as "Frame/Icon", inactive ones included.</summary>
    public static SceneObject? Find(this SceneObject node, string path)
    {
        var steps = path.Split('/', 2);
        return node
            .Children.Where(child => child.Name == steps[0])
            .Select(child => steps.Length == 1 ? child : child.Find(steps[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The first object of that name at any depth, inactive ones included.</summary>
    public static SceneObject? FindDeep(this SceneObject node, string name) =>
        node.SelfAndDescendants().FirstOrDefault(candidate => candidate.Name == name);

    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject node)
    {
        Stack<SceneObject> pending = new([node]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }
}
