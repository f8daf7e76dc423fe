namespace Farhold.Testing.Soaks;

/// <summary>The ways in which a server can send what is well-formed and yet absurd.</summary>
public enum Mischief
{
    UnknownNames,
    EmptyLists,
    AbsentMessages,
    HugeNumbers,
    Markup,
}
