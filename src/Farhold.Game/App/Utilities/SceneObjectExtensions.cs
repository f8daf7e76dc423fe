namespace Farhold.Game.App.Utilities;

/// <summary>Searches of the scene tree that say what they missed, and tidying of names.</summary>
public static class SceneObjectExtensions
{
    public static void DestroyAll(this SceneObject parent) => parent.DestroyChildren();

    /// <summary>The object's component of this type, or null after a report.</summary>
    public static T? TryGetComponent<T>(this SceneObject? start)
        where T : class
    {
        var owner = Required(start);
        var component = owner.Get<T>();
        if (component is null)
            Report($"{owner.Name} has no {typeof(T).Name}.");
        return component;
    }

    public static T? TryGetComponent<T>(this Component? start)
        where T : class => TryGetComponent<T>(start?.Owner);

    public static T? TryGetComponentInChild<T>(this SceneObject? start, int childIndex)
        where T : class
    {
        var parent = Required(start);
        var child =
            parent.Children.ElementAtOrDefault(childIndex)
            ?? throw Failure($"Invalid child index {childIndex} of {parent.Name}.");
        return child.TryGetComponent<T>();
    }

    /// <summary>The child of this name, or at this path of names; fails when there is none.</summary>
    public static SceneObject TryFind(this SceneObject? start, string name)
    {
        var parent = Required(start);
        return parent.Find(name) ?? throw Failure($"There is no {name} under {parent.Name}.");
    }

    public static T? TryFind<T>(this SceneObject? start, string name)
        where T : class => start.TryFind(name).TryGetComponent<T>();

    /// <summary>The name without a numbered suffix: "Slot (3)" gives "Slot".</summary>
    public static string GetCleanName(this SceneObject target)
    {
        var suffix = target.Name.LastIndexOf(" (", StringComparison.Ordinal);
        return suffix >= 0 && target.Name.EndsWith(')') ? target.Name[..suffix] : target.Name;
    }

    public static void CleanName(this SceneObject target) => target.Name = target.GetCleanName();

    private static SceneObject Required(SceneObject? start) =>
        start ?? throw Failure("The object to search from is missing.");

    private static InvalidOperationException Failure(string message)
    {
        Report(message);
        return new InvalidOperationException(message);
    }

    private static void Report(string message) => Logging.Levelled.Log.Instance.Error(message);
}
