namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Runs steps side by side, until the last of them has ended.</summary>
public sealed class WaitForParallelOperations(params ITutorialAction[] actions) : ITutorialAction
{
    public string Name => "Wait for operations PARALLEL";

    // The inner await turns a step that throws at once into a failed task, so that the others still start.
    public Task RunAsync() => Task.WhenAll(actions.Select(async action => await action.RunAsync()));
}
