namespace Farhold.Testing;

/// <summary>Declares that a flow sets a key which its layout has, on purpose, no widget for.</summary>
/// <param name="key">The whole key, or its beginning followed by "*".</param>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class UnreadKeyAttribute(string layout, string key, string reason) : Attribute
{
    public string Reason { get; } = reason;

    internal bool Covers(string layoutName, string unreadKey) =>
        layout == layoutName
        && (key.EndsWith('*') ? unreadKey.StartsWith(key[..^1], StringComparison.Ordinal) : key == unreadKey);
}
