using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Farhold.Protocol.Generator.Parsing;

/// <summary>One line of a schema file, cut into its code and its comment.</summary>
internal sealed record SchemaLine(string Code, string Comment, Location Location)
{
    private static readonly Regex Blanks = new(@"\s+");

    private Match _match = Match.Empty;

    /// <summary>The id that the last matching pattern captured.</summary>
    public int Id => int.Parse(this["id"], CultureInfo.InvariantCulture);

    /// <summary>What the last matching pattern captured under a name; empty if nothing.</summary>
    public string this[string group] => _match.Groups[group].Value;

    public static SchemaLine From(string path, SourceText text, TextLine line)
    {
        var parts = line.ToString().Split(["//"], 2, StringSplitOptions.None);
        return new SchemaLine(
            Blanks.Replace(parts[0], " ").Trim(),
            parts.Length > 1 ? parts[1].Trim() : "",
            Location.Create(path, line.Span, text.Lines.GetLinePositionSpan(line.Span))
        );
    }

    public bool Matches(Regex pattern) => (_match = pattern.Match(Code)).Success;
}
