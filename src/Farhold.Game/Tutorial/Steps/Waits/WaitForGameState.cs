/*
 * Takes screen-change messages one by one and ends at the first whose target is the wanted state.
 * The current screen is not checked, so already being there does not end it.
 */
namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits for the next switch to a screen.</summary>
public sealed class WaitForGameState(TutorialContext context, IngameState state) : ITutorialAction
{
    public TutorialContext Context => context;

    public string Name => $"Wait for game state ({state})";

    public async Task RunAsync()
    {
        IngameState reached;
        do
        {
            reached = (await UIHelper.WaitForMessage<GameStateChangedTutorialEvent>()).ToGameState;
            Log.Info($"Got: {reached}");
        } while (reached != state);
    }
}
