using Microsoft.CodeAnalysis;

namespace Farhold.Protocol.Generator.Model;

/// <summary>A named thing in a schema file, with its comment and the line that errors point at.</summary>
internal abstract record Declaration(string Name, string Comment, Location Location);

/// <summary>A line inside a block; its id is what travels on the wire.</summary>
internal abstract record Member(int Id, string Name, string Comment, Location Location)
    : Declaration(Name, Comment, Location);

internal sealed record EnumDeclaration(string Name, string Comment, Location Location)
    : Declaration(Name, Comment, Location)
{
    public List<EnumMember> Members { get; } = [];
}

internal sealed record MessageDeclaration(string Name, string Comment, Location Location)
    : Declaration(Name, Comment, Location)
{
    public List<Field> Fields { get; } = [];
}

internal sealed record PairDeclaration(int Id, string Name, string Comment, Location Location)
    : Member(Id, Name, Comment, Location)
{
    public List<Field> Fields { get; } = [];
    public List<ViewEvent> Events { get; } = [];
    public List<Operation> Operations { get; } = [];
}

internal sealed record EnumMember(int Id, string Name, string Comment, Location Location)
    : Member(Id, Name, Comment, Location);

internal sealed record ViewEvent(int Id, string Name, string Message, string Comment, Location Location)
    : Member(Id, Name, Comment, Location);

internal sealed record Operation(
    int Id,
    string Name,
    string Request,
    string Response,
    string Comment,
    Location Location
) : Member(Id, Name, Comment, Location);
