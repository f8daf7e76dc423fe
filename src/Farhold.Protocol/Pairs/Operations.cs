namespace ClientInterface.Generated;

/// <summary>Every operation in the schema, by name (<c>Operations.Hero.Move</c>) and by the ids in a packet.</summary>
public static partial class Operations
{
    public static IReadOnlyList<Operation> All { get; } = Declared();

    private static Dictionary<(int, short), Operation> ByIds { get; } =
        All.ToDictionary(operation => (operation.PairId, operation.Id));

    public static Operation? Find(int pairId, short operationId) => ByIds.GetValueOrDefault((pairId, operationId));
}
