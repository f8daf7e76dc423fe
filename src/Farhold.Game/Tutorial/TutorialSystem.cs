using Farhold.Game.Tutorial.Steps.Locks;
using Farhold.Game.Tutorial.Steps.Presentation;

namespace Farhold.Game.Tutorial;

/// <summary>Runs a sequence step by step, and gives the game back to the player if a step fails.</summary>
public sealed class TutorialSystem
{
    /// <summary>The steps that undo whatever any other step may have locked or shown.</summary>
    public static IReadOnlyList<ITutorialAction> Release(TutorialContext context) =>
        [
            new HideTutorialCharacter(context),
            new RemoveOperationFilters(),
            new HideFinger(),
            new SetMapInputEnabled(true),
            new EnableAllButtons(),
            new SetQuestTrackerEnabled(true),
        ];

    /// <summary>A sequence needs no preparation.</summary>
    public void Init() { }

    public async Task RunTutorialSequence(TutorialSequence sequence)
    {
        try
        {
            foreach (var step in sequence.Actions)
            {
                Log.Info($"<color=green>{step.Name}</color>");
                await step.RunAsync();
            }
        }
        catch
        {
            foreach (var step in Release(new TutorialContext()))
                await step.RunAsync();
            throw;
        }
    }
}
