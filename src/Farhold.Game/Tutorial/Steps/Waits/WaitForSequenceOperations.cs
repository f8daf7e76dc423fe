namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Several steps, one after the other, as one: a branch for <see cref="WaitForParallelOperations"/>.</summary>
public sealed class WaitForSequenceOperations(params ITutorialAction[] actions) : ITutorialAction
{
    public string Name => "Wait for operations SEQUENCE";

    public async Task RunAsync()
    {
        foreach (var action in actions)
            await action.RunAsync();
    }
}
