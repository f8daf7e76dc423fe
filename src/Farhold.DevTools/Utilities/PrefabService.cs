/*
 * Finds a template in the application's resources and returns a new instance of it, or one of the
 * instance's components. The other forms all lead to the one that takes a position and returns an
 * object, so the lookup, the warning and the naming are done there alone.
 */
using Farhold.Game.App.Logging;

namespace Farhold.DevTools.Utilities;

/// <inheritdoc cref="IPrefabService"/>
public sealed class PrefabService : IPrefabService
{
    public SceneObject? Instantiate(string path, SceneObject? parent) => Instantiate(path, null, parent);

    public SceneObject? Instantiate(string path, Vector3? position, SceneObject? parent)
    {
        if (GameApplication.Current.Resources.Find<Template>(path) is not { } template)
        {
            KXDebug.LogWarning($"PrefabService failed to find resource at path: '{path}'");
            return null;
        }

        var instance = position is { } at ? template.Instantiate(at, parent) : template.Instantiate(parent);
        // Gives the instance exactly the template's name, whatever it was called on creation.
        instance.Name = template.Name;
        return instance;
    }

    public T? Instantiate<T>(string path, SceneObject? parent)
        where T : Component => Instantiate<T>(path, null, parent);

    public T? Instantiate<T>(string path, Vector3? position, SceneObject? parent)
        where T : Component => Instantiate(path, position, parent)?.Get<T>();
}
