namespace Farhold.Protocol.Generator.Model;

/// <summary>A field with its type looked up: a scalar, a message or else an enum, alone or as a list.</summary>
internal sealed record FieldType(Field Field, Scalar? Scalar, bool IsMessage)
{
    public bool IsList => Field.IsList;
    public string Property => Field.Property;
    public string Parameter => Field.Parameter;

    /// <summary>The C# type of the value in a message.</summary>
    public string InMessage => Listed(Scalar?.Type ?? Field.TypeName);

    /// <summary>The C# type of the value in a record.</summary>
    public string InRecord => IsMessage ? Listed(Field.TypeName + "Dto") : InMessage;

    /// <summary>The class of the object that tracks the value in a message or view.</summary>
    public string FieldClass =>
        (IsList ? "Repeated" : "")
        + (Scalar is null ? $"{(IsMessage ? "Message" : "Enum")}Field<{Field.TypeName}>" : $"{Scalar.Stem}Field");

    private string Listed(string element) => IsList ? $"List<{element}>" : element;
}
