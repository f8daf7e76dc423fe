/*
 * Emits extension methods that lead from record to message to bytes. ToMessage copies field by
 * field, and the list and byte forms both go through it.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes the class that turns a family's record into its message and its bytes.</summary>
internal sealed class ConversionEmitter(CodeWriter code, MessageDeclaration message, List<FieldType> fields)
{
    private readonly string _name = message.Name;

    public void Emit() =>
        code.Summary($"Turns {_name}Dto into messages and bytes.")
            .Line("[DtoExtension]")
            .Block($"public static class {_name}DtoExtension", EmitMembers);

    private void EmitMembers()
    {
        // Arguments are positional, so they rely on the message constructor taking the same fields
        // in the same order. A nested record is converted by its own ToMessage, and null stays
        // null.
        code.Call(
            $"public static {_name} ToMessage(this {_name}Dto dto) => new",
            fields,
            field => DeepCopy.Of($"dto.{field.Property}", field, "ToMessage")
        );
        code.Line(
            $"public static List<{_name}> ToMessages(this List<{_name}Dto> list) => list.Select(ToMessage).ToList();"
        );
        code.Line(
            $"public static byte[] ToByteArray(this {_name}Dto dto) => WireFormat.Write(dto.ToMessage(), delta: false);"
        );
    }
}
