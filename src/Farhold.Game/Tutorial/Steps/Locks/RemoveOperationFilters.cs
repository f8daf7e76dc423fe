/*
 * Drops the filters held by the operations service, which is where SetOperationFilters puts them.
 */
namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Lets every operation through again.</summary>
public sealed class RemoveOperationFilters() : InstantStep(nameof(RemoveOperationFilters))
{
    protected override void Run() => Services.Operations.RemoveOperationFilters();
}
