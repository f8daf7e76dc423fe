namespace Farhold.Game.Ui;

/// <summary>
/// One element of a layout document: the template it names, its attributes in document order and the elements
/// inside it.
/// </summary>
public sealed class LayoutElement(
    string name,
    IReadOnlyList<KeyValuePair<string, string>> attributes,
    IReadOnlyList<LayoutElement> children
)
{
    public string Name { get; } = name;
    public IReadOnlyList<KeyValuePair<string, string>> Attributes { get; } = attributes;
    public IReadOnlyList<LayoutElement> Children { get; } = children;

    public LayoutElement? FirstChild => Children.Count > 0 ? Children[0] : null;

    /// <summary>The value of the attribute of that name, or null.</summary>
    public string? Attribute(string name)
    {
        foreach (var (key, value) in Attributes)
        {
            if (key == name)
                return value;
        }
        return null;
    }
}
