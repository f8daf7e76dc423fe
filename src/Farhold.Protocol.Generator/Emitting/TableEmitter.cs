/*
 * Emits static tables of message families, pair ids with their views, and operations. Names in
 * these tables must match the classes and methods that the other emitters write, since they are
 * joined only as text. Pairs are written in the order received, so the caller has to sort them by
 * id first.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes the lookup tables that stand in for reflection.</summary>
internal static class TableEmitter
{
    /// <summary>
    /// Fills in the body of a partial method, one registration per message.
    /// </summary>
    public static void EmitFamilies(CodeWriter code, List<MessageDeclaration> messages) =>
        code.Block(
            "partial class DtoConverter",
            () =>
                code.Block(
                    "static partial void RegisterFamilies(DtoRegistry registry)",
                    () => code.Lines(messages, Family)
                )
        );

    public static void EmitPairs(CodeWriter code, List<PairDeclaration> pairs) =>
        code.Summary("The ids of the view/controller pairs.")
            .Block("public static class Pairs", () => EmitPairMembers(code, pairs));

    public static void EmitOperations(CodeWriter code, List<PairDeclaration> pairs) =>
        code.Block("partial class Operations", () => EmitOperationMembers(code, pairs));

    private static void EmitPairMembers(CodeWriter code, List<PairDeclaration> pairs)
    {
        code.Lines(pairs, pair => $"public const int {pair.Name} = {pair.Id};");
        code.Summary("A new view of every pair, in the order of their ids.");
        // Each element passes the constant emitted above, as in "new ChatView(Chat)". The
        // generated member is a method, so every call creates new views.
        List(
            code,
            "public static BaseView[] CreateViews() =>",
            pairs.Select(pair => $"new {pair.Name}View({pair.Name})")
        );
    }

    private static void EmitOperationMembers(CodeWriter code, List<PairDeclaration> pairs)
    {
        // A pair without operations gets no nested class. It adds nothing to the list below
        // either, so each name there resolves.
        foreach (var pair in pairs.Where(pair => pair.Operations.Count > 0))
        {
            code.Block(
                $"public static class {pair.Name}",
                () => code.Lines(pair.Operations, operation => Descriptor(pair, operation))
            );
        }
        var all = pairs.SelectMany(pair => pair.Operations.Select(operation => $"{pair.Name}.{operation.Name}"));
        List(code, "private static Operation[] Declared() =>", all);
    }

    /// <summary>
    /// Operation Send with id 1 in pair Chat with id 3 becomes a field named Send, set to new(3,
    /// "Chat", 1, "Send"). It sits in the nested class Chat, hence the name Chat.Send in the list.
    /// </summary>
    private static string Descriptor(PairDeclaration pair, Operation operation) =>
        $"public static readonly Operation<{operation.Request}, {operation.Response}> {operation.Name} = "
        + $"new({pair.Id}, \"{pair.Name}\", {operation.Id}, \"{operation.Name}\");";

    /// <summary>
    /// The arguments are positional: create a message, message to record, record to message, list
    /// to messages, record to bytes, bytes to record. Renaming any of these methods in its emitter
    /// means renaming it here.
    /// </summary>
    private static string Family(MessageDeclaration message)
    {
        var (name, conversions) = (message.Name, message.Name + "DtoExtension");
        return $"registry.Add<{name}Dto, {CodeWriter.Qualified(name)}>(static () => new(), static message => message.ToDto(), "
            + $"{conversions}.ToMessage, {conversions}.ToMessages, {conversions}.ToByteArray, "
            + $"{CodeWriter.Qualified(name)}.DtoFromByteArray);";
    }

    /// <summary>
    /// The header ends in an arrow, so the brackets form a collection expression. It accepts the
    /// comma after the last element, and no elements at all.
    /// </summary>
    private static void List(CodeWriter code, string header, IEnumerable<string> elements) =>
        code.Line(header).Nest("[", () => code.Lines(elements, element => element + ","), "];");
}
