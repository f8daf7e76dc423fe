/*
 * Emits a mutable class with three constructors: one that leaves lists empty, one that takes all
 * the values, and one that copies another record. Clone relies on the copying one, which in turn
 * calls Clone on nested records, so a copy goes all the way down.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes a family's plain record.</summary>
internal sealed class RecordEmitter(CodeWriter code, MessageDeclaration message, List<FieldType> fields)
{
    private readonly string _record = message.Name + "Dto";

    public void Emit() => code.Summary(message.Comment).Block($"public sealed partial class {_record}", EmitMembers);

    private void EmitMembers()
    {
        // Only lists are assigned here; other properties keep their type's default.
        code.Block(
            $"public {_record}()",
            () => code.Lines(fields.Where(field => field.IsList), field => $"{field.Property} = [];")
        );
        if (fields.Count > 0)
        {
            // The values are stored as given, without copying, so lists and nested records stay
            // shared with the caller.
            code.Block(
                $"public {_record}({CodeWriter.Commas(fields, field => $"{field.InRecord} {field.Parameter}")})",
                () => code.Lines(fields, field => $"{field.Property} = {field.Parameter};")
            );
        }
        code.Block(
            $"public {_record}({_record} dto)",
            () =>
                code.Lines(
                    fields,
                    field => $"{field.Property} = {DeepCopy.Of($"dto.{field.Property}", field, "Clone")};"
                )
        );
        fields.ForEach(EmitProperty);
        code.Line($"public {_record} Clone() => new(this);");
    }

    private void EmitProperty(FieldType type)
    {
        var field = type.Field;
        // A question mark on a reference type needs a nullable context, so it is switched on for
        // this property alone and off again below.
        if (field.IsOptional)
            code.Line("#nullable enable");
        code.Summary(field.Comment);
        if (field.IsSecret)
            code.Line("[System.Text.Json.Serialization.JsonIgnore, System.Runtime.Serialization.IgnoreDataMember]");
        code.Line($"public {type.InRecord}{(field.IsOptional ? "?" : "")} {type.Property} {{ get; set; }}");
        if (field.IsOptional)
            code.Line("#nullable disable");
    }
}
