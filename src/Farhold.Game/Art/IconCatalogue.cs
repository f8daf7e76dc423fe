using System.Collections.Concurrent;
using System.Text;

namespace Farhold.Game.Art;

/// <summary>Finds the outlines of the Game Icons set by name.</summary>
/// <remarks>
/// The set is 6 MB of JSON of which a screen needs a dozen entries, so it is searched in place
/// and never parsed: one vectorised scan costs a fraction of a millisecond.
/// </remarks>
public static class IconCatalogue
{
    /// <summary>Every outline lies in a square of this size, y down.</summary>
    public const float SourceSize = 512;

    private static readonly Lazy<byte[]> Source = new(() =>
        File.ReadAllBytes(System.IO.Path.Combine(AppContext.BaseDirectory, "art", "icons.json"))
    );

    private static readonly ConcurrentDictionary<string, SKPath> Outlines = new();

    private static ReadOnlySpan<byte> OutlineStart => " d=\\\""u8;

    /// <summary>The outline is shared: neither change nor dispose it.</summary>
    public static SKPath Outline(string name) => Outlines.GetOrAdd(name, Read);

    private static SKPath Read(string name)
    {
        ReadOnlySpan<byte> text = Source.Value;
        var entry = text.IndexOf(Encoding.UTF8.GetBytes($"\"{name}\": {{"));
        var start = entry < 0 ? -1 : text[entry..].IndexOf(OutlineStart);
        if (start < 0)
        {
            throw new KeyNotFoundException($"There is no icon named \"{name}\".");
        }

        text = text[(entry + start + OutlineStart.Length)..];
        return SKPath.ParseSvgPathData(Encoding.UTF8.GetString(text[..text.IndexOf((byte)'\\')]));
    }
}
