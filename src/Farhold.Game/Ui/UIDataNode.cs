/*
 * Builds the tree in its constructor, each node making its children from the same full list of
 * entries. Data therefore holds all entries at every node, and a duplicate key throws.
 */
namespace Farhold.Game.Ui;

/// <summary>Keyed entries, arranged as a tree by the steps of their keys.</summary>
public sealed class UIDataNode
{
    public UIDataNode(string path, IReadOnlyList<UIDataEntry> entries)
    {
        Path = path;
        foreach (var entry in entries)
        {
            Data.Add(entry.Key, entry);
            if (!entry.Key.StartsWith(path, StringComparison.Ordinal))
                continue;

            var rest = entry.Key[path.Length..];
            if (rest.Length == 0 || rest[0] == '/')
                continue;

            var slash = rest.IndexOf('/');
            // A step keeps its slash: under "a/", the key "a/b/c" gives the child "a/b/", which in
            // turn gives "a/b/c".
            var childPath = path + (slash < 0 ? rest : rest[..(slash + 1)]);
            if (!Children.Exists(child => child.Path == childPath))
                Children.Add(new UIDataNode(childPath, entries));
        }
    }

    public string Path { get; }
    public Dictionary<string, UIDataEntry> Data { get; } = [];
    public List<UIDataNode> Children { get; } = [];

    public object? GetAbsolute(string key) => Data.GetValueOrDefault(key)?.Value;

    public object? GetRelative(string key) => GetAbsolute(Path + key);
}
