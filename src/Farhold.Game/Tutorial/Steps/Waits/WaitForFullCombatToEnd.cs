/*
 * Polls the idle game's current events until their scene change says Combat, then Recover, and
 * repeats the pair if that took less than the shortest watch time. Both loops also end when the
 * game stops running.
 */
namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits for the end of a fight that the player has had time to watch.</summary>
public sealed class WaitForFullCombatToEnd : ITutorialAction
{
    private const float ShortestWatchSeconds = 2;

    public string Name => nameof(WaitForFullCombatToEnd);

    public async Task RunAsync()
    {
        var app = GameApplication.Current;
        var start = app.Clock.RealTime;
        // The start time is taken once: a fight joined 0.5 seconds before its end is under 2, so a
        // further fight is awaited.
        do
        {
            await WaitForScene(IdleGameScene.Combat);
            await WaitForScene(IdleGameScene.Recover);
        } while (app.IsRunning && app.Clock.RealTime - start < ShortestWatchSeconds);
    }

    private static async Task WaitForScene(IdleGameScene scene)
    {
        var app = GameApplication.Current;
        while (app.IsRunning && CurrentScene() != scene)
        {
            await Polling.Pause();
            await Frames.Next();
        }
    }

    private static IdleGameScene? CurrentScene()
    {
        var change = Services.GameClient.IdleGame.View.CurrentEvents.FirstOrDefault(happening =>
            happening.Type.Value == IdleGameEventType.IdleGameSceneChangeEvent
        );
        // Null equals no scene, so polling goes on.
        return change is null ? null : IdleGameSceneChangeEvent.DtoFromByteArray(change.Data.Value ?? []).Scene;
    }
}
