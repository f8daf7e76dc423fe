/*
 * Ends a message through the tutorial service, which leaves the finger as it is.
 */
namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>Takes the text away.</summary>
public sealed class HideTutorialCharacter(TutorialContext context) : InstantStep("Hide Character")
{
    public TutorialContext Context => context;

    protected override void Run() => Services.Tutorial.HideMessage();
}
