namespace Farhold.Engine.Ui;

/// <summary>Looks at scene objects as parts of the interface.</summary>
public static class UiObjects
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Rect(this SceneObject node) => node.GetOrAdd<UiRect>();

    /// <summary>The first component of a type, if it is switched on.</summary>
    internal static T? Working<T>(this SceneObject node)
        where T : Component => node.Get<T>() is { Enabled: true } component ? component : null;
}
