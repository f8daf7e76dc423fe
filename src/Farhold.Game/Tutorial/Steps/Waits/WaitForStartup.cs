namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits until the game is on screen and ready for taps.</summary>
public sealed class WaitForStartup(TutorialContext context) : ITutorialAction
{
    public TutorialContext Context => context;

    public string Name => "Wait for startup";

    public Task RunAsync() => UIHelper.WaitForMessage<StartupTutorialEvent>();
}
