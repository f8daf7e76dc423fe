/*
 * Emits two overloads for each operation of a pair, plus a property holding its id. The overload
 * that takes a request object does the sending; the one that takes loose values builds that object
 * and calls the first. Interface and class share the signature helpers, so their methods can't
 * drift apart.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>Writes a pair's controller and its interface.</summary>
internal sealed class ControllerEmitter(CodeWriter code, PairDeclaration pair, Schema schema)
{
    private readonly string _controller = pair.Name + "Controller";

    public void Emit()
    {
        code.Summary(pair.Comment).Block($"public interface I{_controller} : IController", EmitInterface).Line();
        code.Summary(pair.Comment)
            .Block(
                $"public sealed class {_controller}(int pairId) : BaseController(pairId), I{_controller}",
                EmitClass
            );
    }

    private void EmitInterface()
    {
        foreach (var operation in pair.Operations)
            code.Summary(operation.Comment).Line($"{RequestOverload(operation)};");
        foreach (var operation in pair.Operations)
            code.Summary(operation.Comment).Line($"{ValuesOverload(operation)};");
        code.Lines(pair.Operations, operation => $"short {operation.Name}Id {{ get; }}");
    }

    private void EmitClass()
    {
        // The response type is passed as the type argument, and the operation's id comes from the
        // property emitted at the end of the class.
        foreach (var operation in pair.Operations)
        {
            code.Line($"public {RequestOverload(operation)} =>");
            code.Line($"    SendRequest<{operation.Response}>(request, {operation.Name}Id);");
        }
        foreach (var operation in pair.Operations)
        {
            // These arguments come from the same field list as the method's parameters and the
            // request's constructor, so all three agree in order. A request without fields gives
            // an empty list and calls the parameterless constructor.
            var values = CodeWriter.Commas(RequestFields(operation), field => field.Parameter);
            code.Line($"public {ValuesOverload(operation)} =>");
            code.Line($"    {operation.Name}(new {operation.Request}({values}));");
        }
        code.Lines(pair.Operations, operation => $"public short {operation.Name}Id => {operation.Id};");
    }

    /// <summary>
    /// The request must name a message of the schema, because the lookup's result is used without a
    /// null check.
    /// </summary>
    private List<FieldType> RequestFields(Operation operation) =>
        schema.TypesOf(schema.FindMessage(operation.Request)!.Fields);

    private string ValuesOverload(Operation operation) =>
        Signature(operation, FieldMembers.Parameters(RequestFields(operation)));

    private static string RequestOverload(Operation operation) => Signature(operation, $"{operation.Request} request");

    private static string Signature(Operation operation, string parameters) =>
        $"Task<IResponse<{operation.Response}>> {operation.Name}({parameters})";
}
