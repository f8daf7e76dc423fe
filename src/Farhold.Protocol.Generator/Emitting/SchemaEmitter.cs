/*
 * Turns a schema into pairs of file name and source text. Each file gets a fresh writer, which one
 * of the emitters fills. Pairs are sorted by id before their files and tables are written, and the
 * tables depend on that order.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Lays out the generated files: one for each enum, message family and pair, then the tables.</summary>
internal static class SchemaEmitter
{
    /// <summary>
    /// An iterator: each file is built only when the caller asks for the next one, so an exception
    /// from an emitter surfaces during enumeration.
    /// </summary>
    public static IEnumerable<(string Name, string Code)> Emit(Schema schema)
    {
        foreach (var declaration in schema.Enums)
            yield return File(declaration.Name, code => EmitEnum(code, declaration));
        foreach (var message in schema.Messages)
            yield return File(message.Name, code => EmitFamily(code, message, schema.TypesOf(message.Fields)));

        // Sorting here makes the output independent of the order in which the schema lists its
        // pairs.
        var pairs = schema.Pairs.OrderBy(pair => pair.Id).ToList();
        foreach (var pair in pairs)
        {
            yield return File($"{pair.Name}View", code => new ViewEmitter(code, pair, schema).Emit());
            yield return File($"{pair.Name}Controller", code => new ControllerEmitter(code, pair, schema).Emit());
        }

        // The halves of a partial class merge only within one namespace, so this file and the
        // client go to the library's namespace instead of the default one.
        yield return File(
            "DtoConverter",
            code => TableEmitter.EmitFamilies(code, schema.Messages),
            CodeWriter.LibraryNamespace
        );
        yield return File("Pairs", code => TableEmitter.EmitPairs(code, pairs));
        yield return File("Operations", code => TableEmitter.EmitOperations(code, pairs));
        yield return File("Client", code => ClientEmitter.Emit(code, pairs), CodeWriter.LibraryNamespace);
    }

    /// <summary>
    /// Runs the emitter at once and returns the finished text, so nothing is shared between files.
    /// </summary>
    private static (string, string) File(
        string name,
        Action<CodeWriter> emit,
        string space = CodeWriter.GeneratedNamespace
    )
    {
        var code = new CodeWriter(space);
        emit(code);
        return (name, code.ToString());
    }

    private static void EmitEnum(CodeWriter code, EnumDeclaration declaration) =>
        code.Summary(declaration.Comment)
            .Block(
                $"public enum {declaration.Name}",
                () =>
                    declaration.Members.ForEach(member =>
                        code.Summary(member.Comment).Line($"{member.Name} = {member.Id},")
                    )
            );

    /// <summary>
    /// The record, the message and the conversions refer to each other by name and are built from
    /// one field list, which keeps their constructor arguments aligned.
    /// </summary>
    private static void EmitFamily(CodeWriter code, MessageDeclaration message, List<FieldType> fields)
    {
        new RecordEmitter(code, message, fields).Emit();
        new MessageEmitter(code.Line(), message, fields).Emit();
        new ConversionEmitter(code.Line(), message, fields).Emit();
    }
}
