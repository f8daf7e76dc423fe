/*
 * Emits an interface with one property per pair and a partial class that implements it. The
 * properties start out unset and are filled by the generated InitPairs, so they are usable only
 * after that has run.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes <c>IGameClient</c> and the half of the client that builds the pairs.</summary>
internal static class ClientEmitter
{
    public static void Emit(CodeWriter code, List<PairDeclaration> pairs)
    {
        code.Summary("The game server, as its view/controller pairs.")
            .Block(
                "public interface IGameClient",
                () => pairs.ForEach(pair => code.Summary(pair.Comment).Line($"{Property(pair)} {{ get; }}"))
            );
        code.Line().Block("partial class Client : IGameClient", () => EmitClientMembers(code, pairs));
    }

    private static void EmitClientMembers(CodeWriter code, List<PairDeclaration> pairs)
    {
        code.Lines(pairs, pair => $"public {Property(pair)} {{ get; private set; }}");
        // A partial method body needs a matching declaration in another half of the class.
        code.Block("partial void InitPairs()", () => code.Lines(pairs, Creation));
    }

    /// <summary>
    /// A pair Chat with id 3 gives "Chat = AddPair&lt;IChatView, IChatController&gt;(3, new
    /// ChatView(3), new ChatController(3));".
    /// </summary>
    private static string Creation(PairDeclaration pair) =>
        $"{pair.Name} = AddPair{Halves(pair)}({pair.Id}, "
        + $"new {pair.Name}View({pair.Id}), new {pair.Name}Controller({pair.Id}));";

    private static string Property(PairDeclaration pair) => $"IViewControllerPair{Halves(pair)} {pair.Name}";

    private static string Halves(PairDeclaration pair) => $"<I{pair.Name}View, I{pair.Name}Controller>";
}
