namespace Farhold.Protocol.Generator.Model;

/// <summary>Everything that the schema files declare. Files only group things: all share one set of names.</summary>
internal sealed class Schema
{
    public List<EnumDeclaration> Enums { get; } = [];
    public List<MessageDeclaration> Messages { get; } = [];
    public List<PairDeclaration> Pairs { get; } = [];

    public MessageDeclaration? FindMessage(string name) => Messages.Find(message => message.Name == name);

    /// <summary>The field's type, or null when its name is neither built in nor declared.</summary>
    public FieldType? FindType(Field field)
    {
        if (Scalar.Find(field.TypeName) is { } scalar)
            return new FieldType(field, scalar, IsMessage: false);
        if (Enums.Exists(declaration => declaration.Name == field.TypeName))
            return new FieldType(field, null, IsMessage: false);
        return FindMessage(field.TypeName) is null ? null : new FieldType(field, null, IsMessage: true);
    }

    /// <summary>The types of fields that have passed the checks.</summary>
    public List<FieldType> TypesOf(List<Field> fields) => fields.ConvertAll(field => FindType(field)!);
}
