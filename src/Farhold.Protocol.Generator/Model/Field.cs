using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Farhold.Protocol.Generator.Model;

/// <summary>A field of a message or view. Its name is the wire name, from which the C# names are derived.</summary>
internal sealed record Field(int Id, string Name, string TypeName, string Comment, Location Location)
    : Member(Id, Name, Comment, Location)
{
    public bool IsList { get; init; }

    /// <summary>Absence is a normal state that readers have to handle. The bytes are the same either way.</summary>
    public bool IsOptional { get; init; }

    /// <summary>A credential, kept out of text forms and JSON.</summary>
    public bool IsSecret { get; init; }

    public string Property =>
        string.Concat(
            Name.Split(['_'], StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => char.ToUpperInvariant(piece[0]) + piece.Substring(1))
        );

    public string Parameter
    {
        get
        {
            var name = char.ToLowerInvariant(Property[0]) + Property.Substring(1);
            return SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : "@" + name;
        }
    }
}
