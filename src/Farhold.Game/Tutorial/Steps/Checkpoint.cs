namespace Farhold.Game.Tutorial.Steps;

/// <summary>Records on this device that the player has come this far.</summary>
public sealed class Checkpoint(TutorialContext context, string id) : InstantStep(nameof(Checkpoint))
{
    public TutorialContext Context => context;

    protected override void Run() => Services.LocalStore.SetInt(id, 1);
}
