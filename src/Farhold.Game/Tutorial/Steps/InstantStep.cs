namespace Farhold.Game.Tutorial.Steps;

/// <summary>A step that only sets something, so that a run of them takes effect in one frame.</summary>
public abstract class InstantStep(string name) : ITutorialAction
{
    public string Name => name;

    public Task RunAsync()
    {
        Run();
        return Task.CompletedTask;
    }

    protected abstract void Run();
}
