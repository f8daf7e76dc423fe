namespace Farhold.Game.Ui.Widgets;

/// <summary>Look-ups along the scene tree.</summary>
public static class TransformHelper
{
    /// <summary>The first such component on the object or above it.</summary>
    public static T? GetComponentInParentRecursively<T>(SceneObject transform)
        where T : class => transform.GetInParents<T>();
}
