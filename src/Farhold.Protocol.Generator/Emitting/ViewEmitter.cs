/*
 * Emits an interface and a class that expose a pair's fields as getters and its events as C#
 * events. The class constructor registers both under their ids.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes a pair's view and its interface.</summary>
internal sealed class ViewEmitter(CodeWriter code, PairDeclaration pair, Schema schema)
{
    private readonly string _view = pair.Name + "View";
    private readonly List<FieldType> _fields = schema.TypesOf(pair.Fields);

    public void Emit()
    {
        code.Summary(pair.Comment).Block($"public interface I{_view} : IView", () => EmitState("")).Line();
        code.Summary(pair.Comment).Block($"public sealed class {_view} : BaseView, I{_view}", EmitClassMembers);
    }

    private void EmitClassMembers()
    {
        code.Block(
            $"public {_view}(int id) : base(id)",
            () => code.Registrations(_fields).Lines(pair.Events, EventRegistration)
        );
        EmitState("public ");
    }

    /// <summary>
    /// Writes the same members twice: with no prefix for the interface, where they are public
    /// anyway, and with "public " for the class.
    /// </summary>
    private void EmitState(string access)
    {
        code.Getters(_fields, access);
        foreach (var viewEvent in pair.Events)
            code.Summary(viewEvent.Comment).Line($"{access}event Action<{viewEvent.Message}> {viewEvent.Name};");
    }

    /// <summary>
    /// The generated lambda looks up the event's handlers when a message arrives, so later
    /// subscribers are called too, and having none is fine.
    /// </summary>
    private static string EventRegistration(ViewEvent viewEvent) =>
        $"RegisterEventFields({viewEvent.Id}, typeof({viewEvent.Message}), "
        + $"message => {viewEvent.Name}?.Invoke(({viewEvent.Message})message));";
}
