namespace Farhold.Engine.Scenes;

/// <summary>Chainable steps for writing a tree as one expression.</summary>
public static class SceneBuilding
{
    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Adds a component and hands it out, for a later part of the tree to refer to.</summary>
    public static SceneObject With<T>(this SceneObject node, T component, out T added)
        where T : Component
    {
        added = node.Add(component);
        return node;
    }

    public static SceneObject WithChildren(this SceneObject node, params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    public static SceneObject As(this SceneObject node, out SceneObject same) => same = node;

    /// <summary>Lets the changes within the tree ask for only so many pictures a second.</summary>
    public static SceneObject Paced(this SceneObject node, int picturesPerSecond)
    {
        node.PictureRate = picturesPerSecond;
        return node;
    }

    public static SceneObject PlacedAt(this SceneObject node, float x, float y, float z = 0)
    {
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static void DestroyChildren(this SceneObject node)
    {
        foreach (var child in node.Children.ToArray())
            child.Destroy();
    }
}
