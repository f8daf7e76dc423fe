using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Farhold.Game.Art;

/// <summary>Finds the outlines of the Game Icons set by name.</summary>
/// <remarks>The set is 6 MB of JSON of which a screen needs a dozen entries, so only their places stay in memory.</remarks>
public static class IconCatalogue
{
    /// <summary>Every outline lies in a square of this size, y down.</summary>
    public const float SourceSize = 512;

    private const int NameDepth = 2;

    /// <summary>Far more than the longest outline.</summary>
    private const int PieceBytes = 256 << 10;

    private static readonly string Source = System.IO.Path.Combine(AppContext.BaseDirectory, "art", "icons.json");
    private static readonly Lazy<Dictionary<string, (long Start, int Length)>> Places = new(FindPlaces);
    private static readonly ConcurrentDictionary<string, SKPath> Outlines = new();

    private static ReadOnlySpan<byte> OutlineStart => " d=\\\""u8;

    /// <summary>The outline is shared: neither change nor dispose it.</summary>
    public static SKPath Outline(string name) => Outlines.GetOrAdd(name, Read);

    private static SKPath Read(string name)
    {
        if (!Places.Value.TryGetValue(name, out var place))
            throw new KeyNotFoundException($"There is no icon named \"{name}\".");

        using var file = File.OpenHandle(Source);
        var outline = new byte[place.Length];
        RandomAccess.Read(file, outline, place.Start);
        return SKPath.ParseSvgPathData(Encoding.UTF8.GetString(outline));
    }

    private static Dictionary<string, (long, int)> FindPlaces()
    {
        Dictionary<string, (long, int)> places = [];
        using var file = File.OpenHandle(Source);
        var (piece, state, offset, name) = (new byte[PieceBytes], new JsonReaderState(), 0L, "");
        for (var length = piece.Length; length == piece.Length; )
        {
            length = RandomAccess.Read(file, piece, offset);
            var json = new Utf8JsonReader(piece.AsSpan(0, length), isFinalBlock: length < piece.Length, state);
            while (json.Read())
            {
                if (json is { TokenType: JsonTokenType.PropertyName, CurrentDepth: NameDepth })
                {
                    name = json.GetString()!;
                }
                else if (
                    json.TokenType == JsonTokenType.String
                    && json.ValueSpan.IndexOf(OutlineStart) is >= 0 and var at
                )
                {
                    var start = at + OutlineStart.Length;
                    var opening = offset + json.TokenStartIndex + 1;
                    places[name] = (opening + start, json.ValueSpan[start..].IndexOf((byte)'\\'));
                }
            }
            (state, offset) = (json.CurrentState, offset + json.BytesConsumed);
        }
        return places;
    }
}
