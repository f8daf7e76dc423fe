namespace Farhold.DevTools.Utilities;

/// <summary>Makes instances of templates by path. Each form gives null, with a warning, where there is no such template.</summary>
public interface IPrefabService
{
    SceneObject? Instantiate(string path, SceneObject? parent);

    /// <param name="position">In the world; without one the instance has the template's own place under the parent.</param>
    SceneObject? Instantiate(string path, Vector3? position, SceneObject? parent);

    T? Instantiate<T>(string path, SceneObject? parent)
        where T : Component;

    T? Instantiate<T>(string path, Vector3? position, SceneObject? parent)
        where T : Component;
}
