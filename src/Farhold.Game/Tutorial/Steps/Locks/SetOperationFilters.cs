namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Refuses every operation that fails one of the filters. They replace those that were set before.</summary>
public sealed class SetOperationFilters(params Func<OperationMetadata, bool>[] filters)
    : InstantStep(nameof(SetOperationFilters))
{
    protected override void Run() => Services.Operations.SetOperationFilters(filters);
}
