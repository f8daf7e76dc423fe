namespace Farhold.Engine.Resources;

/// <summary>Registers what a static method returns (a sprite, material, bytes, text...) under a path. It runs once.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Registers a static method that builds a dormant <see cref="SceneObject"/> tree as a template.</summary>
public sealed class TemplateAttribute(string path) : ResourceAttribute(path);

/// <summary>
/// Registers many resources: a static method that returns (path, resource) pairs or a dictionary,
/// or one that takes a path and returns the resource or null.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public class ResourceTableAttribute : Attribute;

/// <summary>A <see cref="ResourceTableAttribute"/> of sprites.</summary>
public sealed class SpriteTableAttribute : ResourceTableAttribute;

/// <summary>A <see cref="ResourceTableAttribute"/> that returns a sequence of <see cref="Template"/>s.</summary>
public sealed class TemplateTableAttribute : ResourceTableAttribute;
