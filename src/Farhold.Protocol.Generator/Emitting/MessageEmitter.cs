/*
 * Emits a message class whose parameterless constructor registers the fields and whose other
 * constructor fills them in. For reading bytes it emits two routes to the same record: ReadDto
 * builds the record straight from the reader, and the fallback reads a full message and converts
 * it. Both routes have to be kept in step when a field type changes.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes a family's wire message.</summary>
internal sealed class MessageEmitter(CodeWriter code, MessageDeclaration message, List<FieldType> fields)
{
    private readonly string _name = message.Name;
    private readonly string _record = message.Name + "Dto";

    public void Emit() =>
        code.Summary(message.Comment).Block($"public sealed class {_name} : BaseMessage", EmitMembers);

    private void EmitMembers()
    {
        code.Block($"public {_name}()", () => code.Registrations(fields));
        // Without fields this constructor would have the same signature as the parameterless one,
        // and the generated class would not compile.
        if (fields.Count > 0)
        {
            code.Block(
                $"public {_name}({FieldMembers.Parameters(fields)}) : this()",
                () => code.Lines(fields, field => $"{field.Property}.Value = {field.Parameter};")
            );
        }
        code.Getters(fields, "public ");
        code.Line($"public {_name} Clone() => ({_name})InternalClone();");
        code.Call($"public {_record} ToDto() => new", fields, RecordValue);
        code.Line($"public static {_record} DtoFromByteArray(byte[] bytes) =>");
        // The fallback runs only when TryRead returns null.
        code.Line(
            $"    RecordReader.TryRead(bytes, ReadDto) ?? WireFormat.Read(new {_name}(), bytes, delta: false).ToDto();"
        );
        code.Block($"internal static {_record} ReadDto(BinaryReaderSerializer reader)", EmitDirectRead);
    }

    private void EmitDirectRead()
    {
        code.Line("var entries = new RecordEntries(reader);");
        // C# evaluates arguments from left to right, so the generated code asks for each id and
        // reads its value in field order, which is also the order of the record's constructor.
        // Reordering the arguments would change the order of reads.
        code.Call(
            $"var dto = new {_record}",
            fields,
            type => $"entries.HasValue({type.Field.Id}) ? {Read(type)} : {NoValue(type)}"
        );
        code.Line("entries.Finish();").Line("return dto;");
    }

    // Reading can leave empty slots in a list of messages; a list of records never has any.
    private static string RecordValue(FieldType type) =>
        type is { IsMessage: true, IsList: true }
            ? $"{type.Property}.Value.Where(static slot => slot is not null).Select(static slot => slot.ToDto()).ToList()"
            : DeepCopy.Of($"{type.Property}.Value", type, "ToDto");

    /// <summary>
    /// Messages are handled first, through the nested type's own ReadDto. Of the rest, a type
    /// without a scalar is read as an int and cast to its name, which suits enums.
    /// </summary>
    private static string Read(FieldType type)
    {
        var name = type.Field.TypeName;
        if (type.IsMessage)
            return $"reader.{(type.IsList ? "ReadRecords" : "ReadRecord")}({CodeWriter.Qualified(name)}.ReadDto)";

        var value = type.Scalar is null ? $"({name})reader.ReadInt32()" : $"reader.{type.Scalar.ReadMethod}()";
        return type.IsList ? $"reader.ReadList(static reader => {value})" : value;
    }

    /// <summary>
    /// The list test comes first, so a missing list of dates becomes an empty list and not a
    /// default date.
    /// </summary>
    private static string NoValue(FieldType type) =>
        type.IsList ? "[]"
        : type.Scalar == Scalar.Date ? "DateTimeField.DefaultTime"
        : "default";
}
